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
        _slotParent = list.Content;
        _loadedObject = Kit.Pages(list, _emptyObject.Packed(Side.Center)).Hidden();
        window
            .Large(1180)
            .Fill(
                Kit.Title("POPUP_POST_TITLE"),
                Kit.Row(Kit.Icon("post", 150), Kit.Paragraph("POPUP_POST_EXPLAIN").Left().Growing()),
                Kit.Column(Kit.Pages(_loadedObject, _loadingObject, _blockImage))
                    .InWell()
                    .Padded(new Edges(16, 4))
                    .Growing()
            );
    }
}
