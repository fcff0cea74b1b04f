using TorvakGym.Dialogue;

namespace TorvakGym;

/// <summary>The words that the chapters and the mini tutorials share.</summary>
static class TutorialSteps
{
    extension(DialoguePanel panel)
    {
        public DialoguePanel Say(
            T_Member member,
            string key,
            Gesture gesture,
            T_DialoguePanelPos pos = T_DialoguePanelPos.Bottom,
            float seconds = DialogueCommand.ReadingSeconds
        ) => panel.AddMemberSpeak(member, key, gesture.Animation, gesture.Loop, pos, seconds);

        /// <summary>The camera goes to the speaker first, and stays until the focus is undone.</summary>
        public DialoguePanel SayInFocus(T_Member member, string key, Gesture gesture) =>
            panel.AddMemberSpeakWithFocus(member, key, gesture.Animation, gesture.Loop);

        public DialoguePanel LookAt(T_Member member) =>
            panel.AddFocus(() => MemberEntity.Get(member)?.Object, FocusCommand.MemberZoomSize).Beat();

        /// <summary>Long enough for a sheet or a popup to come to rest.</summary>
        public DialoguePanel Beat() => panel.AddInterval(0.5f);

        public DialoguePanel Unlock(params string[] keys) =>
            panel.AddCallback(() => Array.ForEach(keys, TutorialManager.Unlock));

        public DialoguePanel BigToast(string key) => panel.AddCallback(() => SpawnManager.LocalizedBigToast(key));

        public DialoguePanel ShowHint(string key) => panel.AddShowTemplate(key, Data.Lib.MiniTutorialPrefabs.Get(key)!);

        public DialoguePanel HideHud() => panel.AddCallback(() => TorvakUIManager.HideCanvas(EUIGroup.Base));

        public DialoguePanel ShowHud() => panel.AddCallback(TorvakUIManager.ShowAllCanvas);

        public DialoguePanel CloseMenu() =>
            panel.AddCallback(next =>
            {
                if (MenuPanel.IsOpened)
                    TutorialObject.Find("MENUPANEL")!.Object.Require<MenuPanel>().Close(next);
                else
                    next();
            });

        /// <summary>Lets taps through to the game until an event is raised.</summary>
        public DialoguePanel WaitFor(Action<Action> subscribe, Action<Action> unsubscribe) =>
            panel.AddCallback(next => panel.StandAside(subscribe, unsubscribe, next));

        public void StandAside(Action<Action> subscribe, Action<Action> unsubscribe, Action next)
        {
            panel.SetScreenButtonActive(false);
            subscribe(Resume);

            void Resume()
            {
                panel.SetScreenButtonActive(true);
                unsubscribe(Resume);
                next();
            }
        }

        /// <summary>Points at the coach in the gym until an event about members is raised for him.</summary>
        public DialoguePanel PointAtCoach(
            GuidePointerEntity.PointerType type,
            Action<Action<MemberEntity>> subscribe,
            Action<Action<MemberEntity>> unsubscribe
        ) =>
            panel.AddWorldPointing(
                () => MemberEntity.Get(T_Member.GwanJang)!.CenterPivot,
                next =>
                {
                    panel.SetScreenButtonActive(false);
                    // In front of everyone, or whoever walks by would take the touch that the hand asks for.
                    MemberEntity.Get(T_Member.GwanJang)!.SetSortingOrder(MemberEntity.SpawnedList.Count);
                    subscribe(Hear);

                    void Hear(MemberEntity member)
                    {
                        if (member.Target != T_Member.GwanJang)
                            return;
                        MemberEntity.RefreshSortingOrderBySiblingIndex();
                        panel.SetScreenButtonActive(true);
                        unsubscribe(Hear);
                        next();
                    }
                },
                pointerType: type
            );
    }
}
