using System.Globalization;

namespace TorvakGym;

/// <summary>How a stat starts, combines and reads.</summary>
public sealed class StatData : GameData<E_Stat, T_Stat>
{
    /// <summary>Stats have no icons of their own.</summary>
    public Sprite? Icon => null;
    public double DefaultValue => TargetEntity.f_DefaultValue;
    public string DefaultFormat => TargetEntity.f_DefaultFormat;
    public string CalculateType => TargetEntity.f_CalculateType;

    /// <summary>The value as the player reads it. In place of a pattern, a language may name a time format.</summary>
    public string ConvertToText(double value) =>
        TorvakLocalizedText.GetText(DefaultFormat) switch
        {
            "TIME" => value.ToTimeString(),
            "KOREANTIME" => value.ToKoreanTimeString(),
            "ENGLISHTIME" => ((int)value).ToEnglishTimeString(),
            var format => string.Format(CultureInfo.InvariantCulture, format, value),
        };
}
