/*
 * Names six more icons by joining the shared Folder to a drawing's id, which must be unique across
 * all sheets.
 */
namespace Tavrin.Content;

// The settings' account and contact buttons.
public static partial class Icons
{
    public const string Copy = Folder + "copy";
    public const string Exit = Folder + "exit";
    public const string Letter = Folder + "letter";
    public const string Pencil = Folder + "pencil";
    public const string Chat = Folder + "chat";
    public const string CloudUpload = Folder + "cloud-upload";
}
