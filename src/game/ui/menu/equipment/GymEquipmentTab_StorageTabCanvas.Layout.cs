namespace TorvakGym;

public sealed partial class GymEquipmentTab_StorageTabCanvas
{
    public GymEquipmentTab_StorageTabCanvas() =>
        this.AsColumn()
            .Spaced(4)
            .Holding(
                Kit.Row(
                        Kit.IconText("tab_equipment", _Text_Amount = Kit.Heading().FontSize(48), 72),
                        Kit.Spring(),
                        _sellAllButton = Kit.SmallButton("sell", "GYMEQUIPMENTTAB_SELLALL", Tone.Reward)
                            .Opening("GYMEQUIPMENT_THROW_NOTUSINGALL")
                    )
                    .Tall(92),
                Kit.List(
                    _Title_Using = GroupTitle("GYMEQUIPMENTTAB_STORAGE_USING", Palette.Leaf),
                    _parent_Using = Kit.Grid(4, 292),
                    _Title_NotUsing = GroupTitle("GYMEQUIPMENTTAB_STORAGE_NOTUSING", Palette.Plum),
                    _parent_NotUsing = Kit.Grid(4, 292),
                    _emptyNote = Kit.Empty("tab_equipment", "GYMEQUIPMENTTAB_STORAGE_EMPTY").Tall(700)
                )
            );

    static SceneObject GroupTitle(string key, Color color) =>
        Kit.Row(Kit.Pill(Kit.Text(key), color), Kit.Divider().Growing());
}
