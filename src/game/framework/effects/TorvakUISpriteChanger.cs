using System.Collections;

namespace Torvak.Engine;

/// <summary>Flips an image through sprites, from the first one again at every enable.</summary>
public sealed class TorvakUISpriteChanger(Image _Image, params TorvakUISpriteChanger.SpriteRow[] _spriteList)
    : Component
{
    /// <param name="Delay">Seconds to wait before the sprite is shown.</param>
    public readonly record struct SpriteRow(Sprite Sprite, float Delay);

    public bool _isLoop { get; init; }

    protected override void OnEnable() => StartRoutine(Flip());

    protected override void OnDisable() => StopRoutines();

    IEnumerator Flip()
    {
        do
        {
            foreach (var (sprite, delay) in _spriteList)
            {
                yield return Wait.Seconds(delay);
                _Image.Sprite = sprite;
            }
        } while (_isLoop && _spriteList.Length > 0);
    }
}
