using System.Globalization;

namespace TorvakGym;

/// <summary>How facility buffs and their stats are shown.</summary>
static class FacilityBuffLooks
{
    static readonly Color[] RankColors = [Palette.Mint, Palette.Sky, Palette.Sun];

    extension(FacilityStatData stat)
    {
        public string TextOf(double value) => string.Format(CultureInfo.InvariantCulture, stat.Format, value);

        /// <summary>Weakest first.</summary>
        public IEnumerable<FacilityBuffData> Buffs =>
            Data.Lib.FacilityBuff.DB.Where(buff => buff.Stat == stat.Target).OrderBy(buff => buff.Stat_Value);
    }

    extension(FacilityBuffData buff)
    {
        public string ValueText => buff.StatData.TextOf(buff.Stat_Value);
        public string StatName => TorvakLocalizedText.GetText(buff.StatData.Name);

        /// <summary>How many of the player's facilities carry it.</summary>
        public int AppliedCount => PlayData.Facility.AppliedBuffs.Count(id => id == buff.Target);

        /// <summary>
        /// The buffs of a stat share an icon, so the colour behind it tells how strong each is: the weakest third, the
        /// middle and the strongest, however many the stat has.
        /// </summary>
        public Sprite Frame
        {
            get
            {
                var group = buff.StatData.Buffs.ToList();
                var rank = group.Count(other => other.Stat_Value < buff.Stat_Value);
                return Skin.Panel(Color.Lerp(RankColors[rank * RankColors.Length / group.Count], Color.White, 0.4f));
            }
        }
    }
}
