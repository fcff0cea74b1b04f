/*
 * Builds the post box window around a shelf that holds the loaded pages, the waiting sign and the
 * blocker, whose Active flags Load and Claim switch as requests start and end.
 */
namespace TorvakGym;

public sealed partial class PostBoxPopup
{
    public static readonly Template Template = Kit.Popup("POSTBOX", window => new PostBoxPopup(window));

    readonly SceneObject _loadingObject = Kit.Waiting();
    readonly SceneObject _blockImage = Kit.Blocker().Hidden().Object;
    readonly SceneObject _emptyObject = Kit.Empty("mail", "POPUP_POST_EMPTY").Hidden();
    readonly SceneObject _loadedObject;
    readonly SceneObject _slotParent;

    PostBoxPopup(PopupWindow window)
    {
        var list = Kit.List();
        // The list's content is kept because Show empties it and adds one slot per item.
        _slotParent = list.Content;
        _loadedObject = Kit.Pages(list, _emptyObject.Packed(Side.Center)).Hidden();
        window
            .Large(1060)
            .Fill(
                Kit.Title("POPUP_POST_TITLE"),
                Kit.Spotlight(280, Kit.Icon("post", 240).Bobbing()),
                Kit.Paragraph("POPUP_POST_EXPLAIN"),
                Kit.Shelf(_loadedObject, _loadingObject, _blockImage)
            );
    }
}
