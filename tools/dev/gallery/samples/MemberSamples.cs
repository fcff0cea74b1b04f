/*
 * Draws members from their rig data, mostly as still figures on contact sheets that compare
 * bodies, moods, animations and equipment. Figure is the centre of it: it makes a rig, has Dress
 * put on the skin and body for a member and level, then freezes an animation at a chosen moment.
 * Sheet and Icons turn the results into captioned cells for the studio. InTheWorld uses Dress
 * directly on world renderers instead, to show outline, flash and tint.
 */
namespace Vellmor.Dev;

static class MemberSamples
{
    /// <summary>
    /// The common prefix of exercise animations and equipment skins; it selects the skins and is
    /// cut from the animation captions.
    /// </summary>
    const string Exercise = "gymequipment/";

    /// <summary>
    /// The range drops the first enum name, the one with the lowest value. The remaining names are
    /// used as they stand to load appearances and to form picture paths, so a new member needs
    /// both.
    /// </summary>
    static readonly string[] Members = Enum.GetNames<T_Member>()[1..];

    /// <summary>
    /// Skin names carry three parts, as in "gymequipment/squat/whale": the first two name the
    /// animation that the piece goes with, and the last names the look.
    /// </summary>
    static IEnumerable<string> EquipmentSkins =>
        MemberRig.Data.Skins.Select(skin => skin.Name).Where(name => name.StartsWith(Exercise));

    [Sample(Localized = false)]
    static void Bodies(Studio studio) =>
        Sheet(
            studio,
            "members",
            from member in Members
            from level in Enumerable.Range(1, 5)
            select ($"{member} {level}", Figure(member, level))
        );

    [Sample(Localized = false)]
    static void Silhouettes(Studio studio) =>
        Sheet(
            studio,
            "member-silhouettes",
            Members.Select(member =>
            {
                var figure = Figure(member, 1);
                // Tinting the finished figure black hides the inner detail and leaves the outline
                // to judge.
                figure.Color = Color.Black;
                return (member, figure);
            })
        );

    /// <summary>A film strip of each animation, on the thinnest and the largest body.</summary>
    [Sample(Localized = false)]
    static void Animations(Studio studio) =>
        Sheet(
            studio,
            "member-animations",
            from animation in MemberRig.Data.Animations
            let equipment = EquipmentSkins.FirstOrDefault(skin => skin.StartsWith(animation.Name + "/"))
            from level in (int[])[1, 5]
            from moment in (float[])[0, 0.2f, 0.4f, 0.6f, 0.8f]
            select (animation.Name.Replace(Exercise, ""), Figure("GwanJang", level, animation.Name, moment, equipment))
        );

    /// <summary>
    /// Five moods are drawn per member, as many as the 5 that Sheet passes to ContactSheet; the
    /// moment 0.22 puts the pose a little way into the animation.
    /// </summary>
    [Sample(Localized = false)]
    static void Faces(Studio studio) =>
        Sheet(
            studio,
            "member-moods",
            from member in Members
            from mood in (string[])["talk/talk3", "talk/sullen", "talk/embarrass", "talk/consider", "talk/angry"]
            select (member, Figure(member, 2, mood, 0.22f))
        );

    /// <summary>
    /// The last slash splits a skin name: for "gymequipment/squat/whale" it is at 18, which gives
    /// the animation "gymequipment/squat" and the caption "whale". Members take turns through the
    /// remainder, so with 10 members the skin at index 12 is shown by member 2, and a longer skin
    /// list cannot run past the array.
    /// </summary>
    [Sample(Localized = false)]
    static void EquipmentInUse(Studio studio) =>
        Sheet(
            studio,
            "equipment-in-use",
            from skin in EquipmentSkins.Index()
            let name = skin.Item.LastIndexOf('/')
            from pose in (IEnumerable<(int Level, float Moment)>)[(1, 0), (1, 0.5f), (3, 0.25f), (5, 0), (5, 0.5f)]
            select (
                skin.Item[(name + 1)..],
                Figure(Members[skin.Index % Members.Length], pose.Level, skin.Item[..name], pose.Moment, skin.Item)
            )
        );

    [Sample(Localized = false)]
    static void Pictures(Studio studio)
    {
        Icons("member-portraits", Members.Select(member => (member, $"members/{member}/portrait")));
        Icons("member-valuables", Members.Select(member => (member, $"members/{member}/valuable")));
        // Icons are filed by the last part of the skin name, so "gymequipment/squat/whale" looks
        // up "equipment/whale".
        Icons(
            "equipment-icons",
            EquipmentSkins.Select(skin => skin.Split('/')[^1]).Select(key => (key, $"equipment/{key}"))
        );

        // The cast to INode is needed: a sequence of tuples holding Image does not convert to one
        // holding INode, because tuples are value types.
        void Icons(string name, IEnumerable<(string Caption, string Path)> icons) =>
            studio.ContactSheet(
                name,
                6,
                210,
                icons.Select(icon => (icon.Caption, (INode)new Image(Sprite.Get(icon.Path))))
            );
    }

    /// <summary>As large as a dialogue shows them, where a bad joint cannot hide.</summary>
    [Sample(Localized = false)]
    static void CloseUps(Studio studio) =>
        studio.ContactSheet(
            "member-close-ups",
            2,
            640,
            [
                ("GwanJang", Figure("GwanJang", 1, "talk/talk2", 0.3f)),
                ("Shiba", Figure("Shiba", 5, "something/fighting1", 0.5f)),
                ("Dove", Figure("Dove", 3, "talk/consider")),
                ("Otaku", Figure("Otaku", 4, "talk/awkward")),
                ("Tyranno", Figure("Tyranno", 2, "gymequipment/overheadpress", 0.5f, "gymequipment/overheadpress/log")),
                ("Horse", Figure("Horse", 4, "gymequipment/squat", 0.5f, "gymequipment/squat/whale")),
            ]
        );

    /// <summary>Figures in the world: plain, waiting for a tap, flashed and tinted.</summary>
    [Sample(Localized = false)]
    static void InTheWorld(Studio studio)
    {
        var world = studio.Page(Color.Parse("#F3C99B")).Parent!;
        var rigs = Enumerable
            .Range(0, 4)
            .Select(place =>
            {
                // Places 0 to 3 land at -3.6, -1.2, 1.2 and 3.6, evenly spread about the middle.
                var figure = world.AddChild(new RigRenderer(MemberRig.Data).At(place * 2.4f - 3.6f, 0));
                // The level is place + 2, so the four figures run through levels 2 to 5.
                Dress(figure.Rig, Members[place], place + 2, null);
                // A negative x scale mirrors the figure to face the other way without changing its
                // size.
                figure.Rig.Scale = new(-1, 1);
                return figure;
            })
            .ToArray();
        // The outline follows the rig that it is held by, and the order of -1 keeps it behind that
        // figure.
        rigs[1].Holding(new RigOutline(rigs[1].Rig) { SortingOrder = -1 });
        rigs[2].Rig.Overlay = Color.White.WithAlpha(0.6f);
        rigs[3].Rig.FindSlot("head")!.Color = Color.Green;
        studio.Take("member-in-world");
    }

    static void Sheet(Studio studio, string name, IEnumerable<(string Caption, RigGraphic Figure)> figures) =>
        studio.ContactSheet(name, 5, 310, figures.Select(cell => (cell.Caption, (INode)cell.Figure)));

    /// <summary>
    /// Builds a figure held still at one point of an animation. moment is a share of the length,
    /// not a time: 0.5 of an animation lasting 1.2 advances it by 0.6. Without equipment the figure
    /// is dressed in its body skin alone.
    /// </summary>
    static RigGraphic Figure(
        string member,
        int level,
        string animation = "idle",
        float moment = 0,
        string? equipment = null
    )
    {
        var figure = new RigGraphic(MemberRig.Data) { View = MemberRig.Exercising };
        Dress(figure.Rig, member, level, equipment);
        var entry = figure.Rig.Tracks.Play(0, animation, loop: true);
        figure.Rig.Advance(moment * entry.Animation!.Duration);
        // Stopping time comes after Advance; set earlier, it would hold the animation at its start
        // whatever the moment.
        entry.TimeScale = 0;
        return figure;
    }

    /// <summary>
    /// The level picks both the skin and the body settings, so the two stay matched. The skin goes
    /// on before the bones are shaped, and animation is applied by the caller after that.
    /// </summary>
    static void Dress(Rig rig, string member, int level, string? equipment)
    {
        var look = MemberAppearanceConfig.Load(member);
        rig.Wear(look.GetSkin(level)._SkinRoot, equipment ?? "");
        new BodyBones(rig).Apply(look.GetBodySettings(level));
    }
}
