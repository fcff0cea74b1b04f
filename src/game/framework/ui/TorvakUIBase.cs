/*
 * Turns the names in the object tree into arrays that a derived screen indexes with its own
 * enumerations. The screen overrides an Enum_ property with any member of the enumeration, since
 * only its type is read, and BindObjects then fills the arrays. GetArray walks the tree for each
 * of them; an array stays null where the property gives null.
 */
namespace Torvak.Engine;

/// <summary>A screen that can bind its parts by name: a child "Btn-Close" fills the slot of the enumeration member Close.</summary>
public abstract class TorvakUIBase : Component
{
    public SceneObject?[]? Transforms { get; private set; }
    public SceneObject?[]? RectTransforms { get; private set; }
    public Label?[]? Texts { get; private set; }
    public Image?[]? Images { get; private set; }
    public Button?[]? Buttons { get; private set; }
    public StateButton?[]? SimpleButtons { get; private set; }

    protected virtual Enum? Enum_Transform => null;
    protected virtual Enum? Enum_RectTransform => null;
    protected virtual Enum? Enum_Text => null;
    protected virtual Enum? Enum_Image => null;
    protected virtual Enum? Enum_Button => null;
    protected virtual Enum? Enum_SimpleButton => null;

    public void BindObjects()
    {
        Transforms = GetArray<SceneObject>(Enum_Transform);
        RectTransforms = GetArray<SceneObject>(Enum_RectTransform);
        Texts = GetArray<Label>(Enum_Text);
        Images = GetArray<Image>(Enum_Image);
        Buttons = GetArray<Button>(Enum_Button);
        SimpleButtons = GetArray<StateButton>(Enum_SimpleButton);
        OtherSetContent();
    }

    /// <summary>
    /// Runs after the six arrays are set, so an override can use them.
    /// </summary>
    protected virtual void OtherSetContent() { }

    protected T?[]? GetArray<T>(Enum? _enum)
        where T : class, INode
    {
        if (_enum == null)
            return null;
        var candidates = Descend(Object).OfType<T>().ToLookup(BoundName);
        var slots = new T?[Enum.GetNames(_enum.GetType()).Length];
        for (var i = 0; i < slots.Length; i++)
        {
            // The slot index is taken as the member's value, so members must be numbered 0, 1, 2
            // without gaps; with values 0 and 5, slot 1 has no name and stays empty.
            var name = Enum.GetName(_enum.GetType(), i);
            foreach (var match in name == null ? [] : candidates[name])
            {
                if (slots[i] != null)
                    Log.Error($"[TorvakUI {typeof(T).FullName}] Objects cannot have the same name : {name}");
                // Of several matches the last in tree order stays.
                slots[i] = match;
            }
            if (slots[i] == null)
                Log.Error($"[TorvakUI {typeof(T).FullName}] Object cannot be found : {name}");
        }
        return slots;
    }

    /// <summary>
    /// "Btn-Close Window-2" gives "CloseWindow"; a name without a hyphen gives null.
    /// </summary>
    static string? BoundName(INode node) =>
        node.Object.Name.Split('-') is [_, var name, ..] ? name.Replace(" ", "") : null;

    static IEnumerable<INode> Descend(SceneObject item) =>
        [item, .. item.Components, .. item.Children.SelectMany(Descend)];
}
