namespace TorvakGym;

/// <summary>A member's numbers, as the screens' texts take them.</summary>
static class MemberFigures
{
    extension(MemberPlayRow row)
    {
        /// <summary>The colour behind its portrait, the same on every screen.</summary>
        public Color Backdrop => Palette.Backdrop(row.TargetData.Order);

        /// <summary>What its pay is multiplied by at the next step of levels.</summary>
        public double NextLevelBonus => Data.Lib.Member_LevelMultiply.GetDataByLevel(row.Level).next.Multiplier;

        /// <summary>How far its muscle has come from this body level to the next, from 0 to 1.</summary>
        public float BodyProgress =>
            Share(
                row.Muscle,
                row.TargetData.GetNeedMuscle(row.BodyLevel),
                row.TargetData.GetNeedMuscle(row.BodyLevel + 1)
            );

        /// <summary>How far its level has come from the last multiplier to the next, from 0 to 1.</summary>
        public float LevelProgress
        {
            get
            {
                var (lower, upper) = Data.Lib.Member_LevelMultiply.GetDataByLevel(row.Level);
                return Share(row.Level, lower.Target, upper.Target);
            }
        }

        /// <summary>Its fee now, and at the next level.</summary>
        public Func<object?[]> FeeArguments =>
            () =>
                [
                    row.NowMakingMoney.ToShortUnitString(Blackboard.Language),
                    row.NextMakingMoney.ToShortUnitString(Blackboard.Language),
                ];

        public Func<object?[]> CashPerSecondArguments =>
            () => [row.MakingMoneyPerSecond.ToShortUnitStringWithUnderZero(Blackboard.Language)];
    }

    /// <summary>Loops the exercise of the member's look; with nothing to lift, the figure idles.</summary>
    public static void Exercise(this CharacterDisplay figure, MemberPlayRow row)
    {
        if (row.LookInUse is { } look)
            figure.SetAnimation(look.AnimationKeys);
        else
            figure.SetAnimation(Blackboard.Member.IdleAnimation);
    }

    static float Share(double value, double from, double to) => (float)Math.Clamp((value - from) / (to - from), 0, 1);
}
