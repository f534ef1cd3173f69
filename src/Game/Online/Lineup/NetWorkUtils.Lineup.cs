/*
 * Uploads the team snapshot built by PubData and announces any banner that an accepting reply
 * carries.
 */
namespace SixHeroes.Game;

public partial class NetWorkUtils
{
    public void UploadRoles(Form form) => Send(new Request(Content.UPLOAD_USER_SAVE, form)
    {
        Succeeded = UploadRolesPost,
        Refused = ServerMessage,
        Lost = ConnectionFault,
    });

    static void UploadRolesPost(Reply reply)
    {
        // A text of one character or none counts as no banner.
        if (reply.Text("movestr") is { Length: > 1 } banner)
            PubData.pd.CreateMoveMessage(banner);
    }
}
