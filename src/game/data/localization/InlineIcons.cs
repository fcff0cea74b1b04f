/*
 * Turns the number in a sprite tag into a picture through a fixed switch. The numbers have gaps,
 * and one without an entry, such as 5, gives null.
 */
namespace TorvakGym;

/// <summary>The pictures that a text can hold as &lt;sprite=N&gt;.</summary>
public static class InlineIcons
{
    public static Sprite? Find(int index) =>
        index switch
        {
            0 => Sprite.Get("icons/cash"),
            1 => Sprite.Get("icons/gold"),
            2 => Sprite.Get("icons/sweat"),
            3 => Sprite.Get("icons/goldbar"),
            4 => Sprite.Get("icons/multiplier"),
            8 => Sprite.Get("icons/weight"),
            12 => Sprite.Get("icons/value"),
            17 => Sprite.Get("icons/clock"),
            _ => null,
        };
}
