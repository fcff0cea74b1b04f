/*
 * Lays the construct page out as two stacked cards and creates the texts and the bar that Refresh
 * writes to. The upper card takes the spare height, with the level, the pay and the level-up
 * button; the lower one is of fixed height, with the capacity, the progress and the slot button.
 */
namespace TorvakGym;

public sealed partial class BuildingTab_ConstructTabCanvas
{
    /// <summary>
    /// The fields are assigned inside the expressions that place them, so a part taken out of the
    /// layout leaves its field unset. The two buttons need no field, since each follows the
    /// building events by itself.
    /// </summary>
    public BuildingTab_ConstructTabCanvas() =>
        this.AsColumn()
            .Padded(new Edges(0, 12, 0, 16))
            .Spaced(16)
            .Holding(
                Kit.Card(
                        Kit.Picture(Sprite.Get("ui/construction")).Sized(400, 420),
                        Kit.Column(
                                _levelText = Kit.Big().Tinted(Palette.Sun).Tall(100),
                                Kit.Column(
                                        Kit.Note("BUILDINGTAB_CONSTRUCTTAB_STAT_TITLE"),
                                        _statValue = Kit.Heading().FontSize(46)
                                    )
                                    .Spaced(4)
                                    .InWell(),
                                new ConstructButton().Wide(0).Keyed("BUILDINGTAB_CONSTRUCTTAB_LEVELUP")
                            )
                            .Growing()
                    )
                    .Spaced(26)
                    .Growing(),
                Kit.Card(
                        Kit.Frame(Palette.Mint, Kit.CardPicture, Kit.Icon("tab_members")),
                        Kit.Column(
                                _maxMemberText = Kit.Heading().Left(),
                                _constructProgressBar = Kit.Bar(Palette.Sun, _constructProgressText = Kit.Bright(), 58)
                            )
                            .Growing(),
                        new BuildingSlotConstructButton().Keyed("BUILDINGTAB_CONSTRUCTTAB_CONSTRUCT")
                    )
                    .Tall(Kit.CardHeight)
            );
}
