using System.Collections;

namespace TorvakGym.Comic;

/// <summary>A page of pictures, which a tap turns once they have had time to appear.</summary>
public sealed class StandardComicEntity(float touchableDelay) : ComicEntity
{
    readonly float _touchableDelay = touchableDelay;

    protected override IEnumerator ComicSequence()
    {
        yield return Wait.Seconds(_touchableDelay);
        yield return NextTouch();
        Close();
    }
}
