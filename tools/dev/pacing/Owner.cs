using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>A sensible player: taps at an easy rate, and every few seconds looks round for things to take or buy.</summary>
sealed partial class Owner(Player player, Pupil pupil, Diary diary)
{
    // The longest frame that the engine takes whole. A tap lasts two of them.
    const float FrameSeconds = 1 / 3f;
    const float LessonFrameSeconds = 0.05f;
    const float SecondsBetweenRounds = 8;
    const int IdleTurnsToATap = 4;

    // After so long without a purchase, a little of the savings goes on a lesser wish.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly Fingers _fingers = new(player);
    int _idleTurns;
    DateTimeOffset _patientUntil;

    public void PlayUntil(DateTimeOffset end)
    {
        player.FrameSeconds = FrameSeconds;
        _patientUntil = player.Now + Patience;
        while (player.Now < end)
        {
            _fingers.SeeThrough();
            TakeLessons();
            // Saving would take much of the run's time, and a lesson or a new facility switches it on again.
            PlayData.AvailableToSave = false;
            CatchTrucks();
            Collect();
            Develop();
            while (player.Now < end && ChooseWish() is { } wish)
                Buy(wish);
            _fingers.CloseMenu();
            for (var next = Frame.RealTime + SecondsBetweenRounds; Frame.RealTime < next; )
                TapTheGym();
        }
        _fingers.SeeThrough();
    }

    Wish? ChooseWish() =>
        Wish.Choose(Wishes.OfSweat())
        ?? Wish.Choose(Wishes.OfCash())
        ?? Wish.Choose(Wishes.OfGold())
        ?? (
            player.Now > _patientUntil
                ? Wishes.OfSweat().Concat(Wishes.OfCash()).LastOrDefault(wish => wish.IsAffordable)
                : null
        );

    void TakeLessons()
    {
        if (Scene.Find<MiniTutorialSlot>() == null)
            return;
        // With saving off, the game takes itself to be in the middle of a purchase and starts no lesson.
        PlayData.AvailableToSave = true;
        player.FrameSeconds = LessonFrameSeconds;
        pupil.PlayMiniTutorial();
        player.FrameSeconds = FrameSeconds;
        _fingers.SeeThrough();
    }

    void Buy(Wish wish)
    {
        var before = wish.Figure();
        wish.Buy(_fingers);
        _fingers.SeeThrough();
        diary.NotePurchase(wish, showed: wish.Figure() != before);
        _patientUntil = player.Now + Patience;
        Develop();
    }

    // Whichever floor it is on, the thing is touched directly; the tap on the sky hurries the pay as a tap on it would.
    void TapTheGym()
    {
        if (TorvakPopup.CurrentPopup != null)
            _fingers.SeeThrough();
        if (LyingDrop() is { } drop)
            drop.DoClick();
        else if (MemberEntity.SpawnedList.Find(member => member.Outline) is { } waiting)
            waiting.LetWork();
        else if (++_idleTurns % IdleTurnsToATap != 0)
        {
            player.Step(2);
            return;
        }
        player.TapAt(Screen.Size * new Vector2(0.5f, 0.3f));
    }

    static SweatEntity? LyingDrop() =>
        TorvakObjectPoolManager.GetPool("SWEATENTITY")?.Object.AllInChildren<SweatEntity>().Find(drop => drop.IsLying);

    /// <summary>Takes the steps that cost nothing.</summary>
    void Develop()
    {
        if (Fingers.Part<BuildingSlotConstructButton>().IsAvailable)
            PressAndWatch(_fingers.Open<BuildingSlotConstructButton>());
        if (BuildingWork.Remodeling.CanClaim)
            PressAndWatch(_fingers.Open<BuildingTab_RemodelingTabCanvas>().Object.InChildren<WorkCompletePanel>()!);
        if (BuildingWork.Redevelopment.CanClaim)
            PressAndWatch(_fingers.Open<BuildingTab_LandTabCanvas>().Object.InChildren<WorkCompletePanel>()!);
        if (MemberEntity.SpawnedList.Find(member => member.TargetRow.CanBodyLevelUp) is { } grown)
            BulkUp(grown);
        HandOutEquipment();
    }

    void BulkUp(MemberEntity member)
    {
        _fingers.CloseMenu();
        MemberInfoPopup.OpenOn(member, MemberInfoPopup.WorkPage);
        player.Step(2);
        var sheet = player.Find<MemberInfoPopup>();
        _fingers.Press(sheet.Object.InChildren<BodyLevelUpButton>()!);
        sheet.Close();
        player.Step(2);
    }

    void HandOutEquipment()
    {
        var pieces = PlayData.GymEquipment.Rows;
        var member = Wishes.WorstEquipped;
        var spare = pieces.Where(piece => !piece.IsUsing).MaxBy(piece => piece.Type);
        if (spare?.Type > Wishes.TypeUsedBy(member))
            GymEquipmentEquipPopup.Ask(spare, member.Target, null);
        _fingers.SeeThrough();
        if (pieces.Count >= Blackboard.GymEquipment.MaxAmount)
            TorvakUIManager.OpenPopup("GYMEQUIPMENT_THROW_NOTUSINGALL");
        _fingers.SeeThrough();
    }

    void PressAndWatch(INode control)
    {
        _fingers.Press(control);
        _fingers.SeeThrough();
    }
}
