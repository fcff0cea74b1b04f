/*
 * Lays out the storage page: a tally with the room bar and the sell-all button, above a list with
 * one titled grid for the pieces in use and one for the rest. The assignments inside the
 * expression fill the readonly fields through which the other half of the class moves cards, shows
 * or hides titles and updates the amount.
 */
namespace TorvakGym;

public sealed partial class GymEquipmentTab_StorageTabCanvas
{
    public GymEquipmentTab_StorageTabCanvas() =>
        this.AsColumn()
            .Spaced(0)
            .Holding(
                Kit.Tally(
                    "tab_equipment",
                    Kit.Text("GYMEQUIPMENTTAB_STORAGE_ROOM"),
                    _roomBar = Kit.Bar(Palette.Mint, _Text_Amount = Kit.Bright()),
                    _sellAllButton = Kit.SmallButton("sell", "GYMEQUIPMENTTAB_SELLALL", Tone.Reward)
                        .Opening("GYMEQUIPMENT_THROW_NOTUSINGALL")
                ),
                Kit.List(
                        _Title_Using = GroupTitle("GYMEQUIPMENTTAB_STORAGE_USING", Palette.Leaf),
                        _parent_Using = Kit.Grid(4, 292),
                        _Title_NotUsing = GroupTitle("GYMEQUIPMENTTAB_STORAGE_NOTUSING", Palette.Plum),
                        _parent_NotUsing = Kit.Grid(4, 292)
                    )
                    .Holding(_emptyNote = Kit.EmptyPage("tab_equipment", "GYMEQUIPMENTTAB_STORAGE_EMPTY"))
            );

    static SceneObject GroupTitle(string key, Color color) =>
        Kit.Row(Kit.Pill(Kit.Text(key), color), Kit.Divider().Growing());
}
