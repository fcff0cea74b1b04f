/*
 * Adds a member to the play data, gives it a free building slot and then queues its arrival scene
 * on the dialogue panel. The data change at once, before the scene starts, so the scene only shows
 * what has already happened. Its steps share the list of props: the first callback fills it and
 * the presenting step empties the stage again.
 */
namespace TorvakGym;

/// <summary>Enrols the next member and plays its arrival. It needs nothing of the card, which the last member's takes away.</summary>
static class MemberEnrolment
{
    const float Zoom = 1.56f;

    public static void Begin()
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Member_Acquired);
        var member = PlayData.Member.AddNewMember();
        // None means that nobody was added, so there is neither a slot to fill nor a scene to
        // play.
        if (member == T_Member.None)
            return;
        PlayData.Building.FirstFreeSlot?.SetMember(member);
        PlayArrival(member);
    }

    static void PlayArrival(T_Member member)
    {
        var busStop = Landmark.BusStop.Find();
        var introduction = TorvakLocalizedText.GetText(Data.Lib.Member.Get(member).AcquireDialogue);
        SceneObject[] props = [];
        var dialogue = DialoguePanel.Get();
        dialogue
            .AddCallback(SetTheStage)
            .AddFocus(() => busStop, Zoom)
            .AddInterval(0.2f)
            .AddCallback(() => AudioManager.PlaySFX(EAudioClip_SFX.CarStart))
            .AddInterval(2)
            .AddCommands(
                introduction.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            )
            .AddCallback(Present)
            .AddCallback(() =>
            {
                // Undoes both hidings of the first callback. It is queued after the popup step, so
                // the interface returns once the popup has closed.
                WorldUI.Canvas.Enabled = true;
                TorvakUIManager.ShowAllCanvas();
            })
            .Show();

        void SetTheStage()
        {
            WorldUI.Canvas.Enabled = false;
            TorvakUIManager.HideCanvas(EUIGroup.Base);
            // The member already has a place inside, but must not be seen there before the bus has brought it.
            MemberEntity.Get(member)?.CharacterScaler.Active = false;
            var figure = TempMemberEntity.Create(member);
            props = [figure.Object, Data.Lib.GameConfig.BusPrefab!.Create()];
            foreach (var prop in props)
                prop.Position = busStop.Position;
            figure.MoveCtrl.LookAt(0);
        }

        // The dialogue waits for goOn, which is called when the popup has finished closing. The
        // screen button is off until then, so a tap cannot move the dialogue on underneath.
        void Present(Action goOn)
        {
            Array.ForEach(props, prop => prop.Destroy());
            MemberEntity.Get(member)?.CharacterScaler.Active = true;
            var card = TorvakUIManager.OpenPopup<MemberAcquiredPopup>("MEMBER_ACQUIRED");
            card.Setup(member);
            dialogue.SetScreenButtonActive(false);
            card.Object.Require<TorvakPopup>().OnPopupCloseEnd += () =>
            {
                dialogue.SetScreenButtonActive(true);
                goOn();
            };
        }
    }
}
