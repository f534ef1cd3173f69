namespace SixHeroes.Game;

public partial class NetWorkUtils
{
    public void UploadSave(string path, string name) { } // PENDING
}
