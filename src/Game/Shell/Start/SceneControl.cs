namespace SixHeroes.Game;

/// <summary>The start screen: it reads or creates the save, then loads the main scene.</summary>
public sealed partial class SceneControl : Node
{
    public SceneControl() => Add(Layout());

    protected override void OnStart()
    {
        Engine.Stage.StepsPerSecond = 50;
        verTxt.Text = Content.VERSION;
        PubData.area = $"{area.Selected}";

        var store = FileUtils.GetInstance();
        if (store.HasSave)
            store.ReadPlayerJson();
        else
            store.CreatePlayer();
        LastSeen.pd.Begin();
    }

    /// <summary>The reading of the pictures, once the player has pressed start.</summary>
    public BackgroundLoad? PictureLoad { get; private set; }

    void OnStartClick()
    {
        if (objProcessBar.Visible)
            return;
        objProcessBar.Show();
        Run(LoadMainScene());
    }

    IEnumerable<Wait> LoadMainScene()
    {
        var load = PictureLoad = Resources.PreloadSprites();
        do
        {
            objProcessBar.Value = load.Progress;
            processTxt.Text = $"{load.Progress * 100:0}%";
            yield return Wait.NextStep;
        }
        while (!load.Task.IsCompleted);

        load.Task.GetAwaiter().GetResult();
        Engine.Stage.ChangeScene(new MainScenes());
    }
}
