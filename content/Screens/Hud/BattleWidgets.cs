/*
 * Makes the small pieces that a battle creates as it goes. Register enters a builder for each
 * under the name by which it is loaded, along with the fills of the health bars, and nothing is
 * built until the library calls the builder. Each builder starts from a template of its own, adds
 * the component that runs it, fills in that component's fields and returns the scene object.
 */
namespace Sevenfold.Content;

/// <summary>The templates that a battle puts on the screen: a hero's button, tag and death mark, and the joystick.</summary>
internal static class BattleWidgets
{
    private const int TagBarHeight = 12;

    /// <summary>
    /// Both tracks move the child called "skull", the icon that DeathMark adds, so the two names
    /// must agree. It grows to 1.3, settles at 1 and shrinks away while it rises from 30 to 110.
    /// The event at the end calls OnAniFinish, so a change of length moves that too.
    /// </summary>
    private static readonly KeyframeClip deathMark = new KeyframeClip("rise", 1)
        .Scale("skull", (0, 0), (0.2f, 1.3f), (0.8f, 1), (1, 0))
        .MoveY("skull", (0, 30), (1, 110))
        .Event<HeroDeadShow>(1, mark => mark.OnAniFinish());

    public static void Register(ResourceLibrary library)
    {
        library.Add("UI/btnHeroSkillItem", SkillButton);
        library.Add("UI/heroInfoItem", HeroTag);
        library.Add("UI/deadShow", DeathMark);
        library.Add("UI/Joystick", Joystick);
        // The three fills differ only in tone and share one height, so one can replace another on
        // the same bar.
        library.Add("Texture/UI/hero_hp_b", () => Shapes.BarFill(Tone.Blue, TagBarHeight));
        library.Add("Texture/UI/hero_hp_r", () => Shapes.BarFill(Tone.Red, TagBarHeight));
        library.Add("Texture/UI/icon_hp_boss", () => Shapes.BarFill(Tone.Violet, TagBarHeight));
    }

    private static SceneObject SkillButton()
    {
        var item = Kit.Template("btnHeroSkillItem", 140, 140).Add<BtnHeroItem>();
        // Comes before the button so that it stays behind it; at 240 against 140 it shows as a
        // ring 50 wide.
        item.Glow(240).Pulsing();
        item.btn = item.Picture(Shapes.Disc(Tone.Gold), 140, 140, "btnSkill").Pressable();
        item.imgSkillIcon = item.btn.Art(null, 104, 104).At(0, 4);
        // A translucent disc over the whole button and its icon. With a radial fill it covers a
        // sector, whose share of the circle is the fill amount.
        item.imgSkillBar = item.btn.Picture(Shapes.Disc(Tone.Slate), 140, 140).Colored(Color.White.WithAlpha(0.7f));
        item.imgSkillBar.Fill = PictureFill.Radial;
        return item.SceneObject;
    }

    private static SceneObject HeroTag()
    {
        // The tag is placed at the top of its hero's figure, so all of it stands above that point.
        var tag = Kit.Template("heroInfoItem").Add<HeroInfoItem>();
        // Tied to the height of the registered fills, 12 + 8 = 20, so that the bar grows with
        // them.
        tag.imgHpBar = tag.Node("Hp").At(14, 46).Gauge(Tone.Blue, 96, TagBarHeight + 8);
        tag.imgSkillBar = tag.Node("Skill").At(14, 30).Gauge(Tone.Gold, 96, 16);
        tag.imgIcon = tag.Art(null, 48, 48).At(-52, 40);
        return tag.SceneObject;
    }

    private static SceneObject DeathMark()
    {
        var mark = Kit.Template("deadShow").Add<HeroDeadShow>();
        mark.Icon("skull", 72);
        // The clip starts on the object that carries HeroDeadShow, the component which its closing
        // event calls.
        return mark.Playing(deathMark).SceneObject;
    }

    private static SceneObject Joystick()
    {
        var pad = Kit.Template("Joystick", 240, 240).At(Anchor.BottomLeft, 160, 280);
        pad.SceneObject.Add(new Picture { Sprite = Shapes.Disc(Tone.Slate), Color = Color.White.WithAlpha(0.6f) });
        // The inner disc is made as a child of the pad and handed over as Content, the part that
        // the scroll circle moves.
        pad.SceneObject.Add(
            new ScrollCircle { Content = pad.Picture(Shapes.Disc(Tone.Blue), 110, 110).Rect, Horizontal = true }
        );
        // Joystick is added last, when the picture and the scroll circle are already on the same
        // object.
        return pad.Add<Joystick>().SceneObject;
    }
}
