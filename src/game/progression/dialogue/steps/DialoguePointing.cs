using System.Collections;

namespace TorvakGym.Dialogue;

/// <summary>Points at a keyed control until it is clicked, or until the caller's method says so.</summary>
public sealed class DialoguePointing(string key, Action<Action>? continueMethod, bool reverse) : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        var target = TutorialManager.Guide(key, popup.PointingPanel, reverse, GuidePointerEntity.PointerType.Normal);

        // The panel swallows every tap, so waiting for a control that is not there would lock the player out.
        if (target?.GuideModule is not { } module)
        {
            Finish(popup);
            return;
        }
        if (continueMethod != null)
            continueMethod(Release);
        else
        {
            module.ClickEvent += Release;
            popup.StartRoutine(GiveUpIfItVanishes());
        }

        void Release()
        {
            if (isEnd)
                return;
            module.ClickEvent -= Release;
            module.Close();
            Finish(popup);
        }

        IEnumerator GiveUpIfItVanishes()
        {
            while (!isEnd && module.IsRunning)
                yield return null;
            Release();
        }
    }
}
