using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.FrontendSceneKit;

namespace Brindlewick;

/// <summary>The opening credit "OpCredit" and the title "Start".</summary>
public sealed class FrontendCreditScenes : ISceneSource
{
    public void Register(SceneRegistry registry)
    {
        registry.Add("OpCredit", BuildCredit);
        registry.Add("Start", BuildTitle);
    }

    private static void BuildCredit(Scene scene)
    {
        // On the title's day glass, which it leads to. The studio's signature plays once under the animation; the
        // title's tune follows in its own scene.
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = CreditSting, MusicLoops = false, ClearColour = Palette.GlassDeep });
        Backdrop(scene, PaneArt.Day);
        Controller<GameController_opCredit>(scene);

        // The studio's name rises into place while its last "o" rolls in from the left; two moles peek up.
        var root = AnimationRoot(scene, contentNum: 7, displayDur: 1f);
        var halo = Sprite(scene, "Halo", "Untagged", FrontendArt.Halo, new Vector2(300, 300), new Vector3(0, 0, 5), root);
        halo.AddComponent<AnimationContent_circle>(c => { c.isSprite = true; c.rotDur = 6f; c.alpha = 0.6f; });
        // The rolling ring is the last letter of "Studio Brindlewick"'s first word: as tall as a small letter,
        // as close to the "i" as the letters are to each other, and one word space before "Brindlewick".
        // The whole line is centred on the screen (and on the halo), whatever the widths of the words in the font at hand.
        var shift = StudioLineShift(GameHost.CurrentOrNull?.Fonts);
        AddRising(scene, root, "Studi", new Vector3(StudiRight + shift, 0, 0), TextAnchor.MiddleRight, 0.6f);
        AddRising(scene, root, "Brindlewick", new Vector3(BrindlewickLeft + shift, 0, 0), TextAnchor.MiddleLeft, 0.6f);
        var ring = Sprite(scene, "Rolling O", "Untagged", FrontendArt.Ring, new Vector2(46, 46), new Vector3(2 + shift, 0, 0), root);
        ring.AddComponent<AnimationContent_O>(o => { o.startX = -760f + shift; o.endX = shift; o.moveDur = 1.8f; });
        var presents = AddRising(scene, root, T("presents", "プレゼンツ"), new Vector3(0, -90, 0), TextAnchor.MiddleCenter, 1.6f);
        presents.GetComponent<WorldText>()!.FontSize = 28;
        // The title's bed, which the moles dig out of there too.
        Sprite(scene, "Bed", "Untagged", TitleArt.Bed, new Vector2(1400, 140), new Vector3(0, -324, 4), root);
        var mole = Sprite(scene, "Peeking Mole", "Untagged", FrontendArt.Mole, new Vector2(160, 140), new Vector3(-420, -420, 2), root);
        mole.AddComponent<AnimationContent_mol1>(m => { m.downY = -430f; m.upY = -300f; m.waitDur = 1.2f; });
        var hand = Sprite(scene, "Resting Mole", "Untagged", FrontendArt.Mole, new Vector2(140, 122), new Vector3(430, -430, 2), root);
        hand.AddComponent<AnimationController_molHand>(m => { m.downY = -430f; m.upY = -290f; m.endY = -320f; m.upZ = 1f; m.waitDur = 1.6f; });
    }

    /// <summary>Size of the studio line's words, and where "Studi" ends and "Brindlewick" begins around the ring.</summary>
    internal const float StudioWordSize = 64f, StudiRight = -24f, BrindlewickLeft = 40f;

    /// <summary>How far the studio line moves along x so that it runs as far left of the centre as right of it.</summary>
    internal static float StudioLineShift(IFontMetrics? fonts)
    {
        if (fonts == null) return 0f;
        var left = StudiRight - fonts.Measure("Studi", StudioWordSize);
        var right = BrindlewickLeft + fonts.Measure("Brindlewick", StudioWordSize);
        return -(left + right) / 2f;
    }

    private static GameObject AddRising(Scene scene, GameObject root, string text, Vector3 at, TextAnchor anchor, float wait)
    {
        var go = Text(scene, "Word " + text, text, at with { Y = at.Y - 24 }, StudioWordSize, Palette.Ink, root, anchor);
        go.AddComponent<AnimationContent_mol2>(m => { m.bottomY = at.Y - 24; m.topY = at.Y; m.waitDur = wait; m.upDur = 0.8f; });
        return go;
    }

    /// <summary>The short piece the opening credit plays once.</summary>
    public const string CreditSting = "credit";

    /// <summary>The tune the title opens with.</summary>
    public const string TitleTune = "greenhouse";

    private static void BuildTitle(Scene scene)
    {
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = TitleTune, ClearColour = Palette.GlassDeep });
        Backdrop(scene, FrontendArt.Glass("day", Palette.GlassLight, Palette.GlassDeep, Palette.Frame.WithAlpha(0.5f)));
        Controller<GameController_start>(scene, c => c.isPlayBGMInFade = false);

        // Leaves trail from the two top corners and a planted bed runs along the bottom; the name hangs on a sign.
        var root = AnimationRoot(scene, contentNum: 5, displayDur: 0.4f);
        Sprite(scene, "Ivy Left", "Untagged", TitleArt.Ivy, new Vector2(260, 360), new Vector3(-510, 180, 6), root);
        Sprite(scene, "Ivy Right", "Untagged", TitleArt.Ivy, new Vector2(260, 360), new Vector3(510, 180, 6), root)
            .GetComponent<SpriteRenderer>()!.FlipX = true;
        var halo = Sprite(scene, "Halo", "Untagged", FrontendArt.Halo, new Vector2(640, 640), new Vector3(0, 150, 5), root);
        halo.AddComponent<AnimationContent_circle>(c => { c.isSprite = true; c.rotDur = 12f; });
        Sprite(scene, "Sign", "Untagged", TitleArt.Sign, new Vector2(960, 414), new Vector3(0, 163, 4), root);
        AddLogo(scene, root, "Brindlewick", GameController.languageID.LANGID_EN);
        AddLogo(scene, root, "ブリンドルウィック", GameController.languageID.LANGID_JP);
        Sprite(scene, "Bed", "Untagged", TitleArt.Bed, new Vector2(1400, 140), new Vector3(0, -324, 4), root);
        for (var i = 0; i < 3; i++)
        {
            var x = -480 + i * 480 + (i == 1 ? 60 : 0);
            var mole = Sprite(scene, "Mole " + i, "Untagged", FrontendArt.Mole, new Vector2(130, 114), new Vector3(x, -430, 3), root);
            var wait = 1.0f + 0.35f * i;
            // Risen, the whole mole stands above the screen's bottom edge.
            mole.AddComponent<AnimationContent_mol2>(m => { m.bottomY = -430f; m.topY = -295f; m.waitDur = wait; });
        }

        AddEntry<Slot_start1>(scene, -3600, T("New Game", "はじめから"), Palette.Heart);
        AddEntry<Slot_start2>(scene, 0, T("Continue", "つづきから"), Palette.Water.Shade(-0.3f));
        AddEntry<Slot_start3>(scene, 3600, T("Settings", "せってい"), Palette.Stem);
    }

    /// <summary>Where the name rests on the sign's paper, in the animation's base pixels.</summary>
    private const float LogoY = 112f;

    private static void AddLogo(Scene scene, GameObject root, string text, GameController.languageID language)
    {
        // Each language's name is lettered by hand; only the active language's is painted.
        var logo = language == GameController.Language ? TitleArt.Logo(text) : new Picture(4, 4);
        var size = new Vector2(640, 640f * logo.Height / logo.Width);
        var go = Sprite(scene, "Logo " + language, "Untagged", logo, size, new Vector3(0, LogoY, 0), root);
        go.GetComponent<SpriteRenderer>()!.Colour = Rgba.Clear;
        go.AddComponent<AnimationContent_title>(t =>
        {
            t.language = language; t.topY = LogoY + 70f; t.bottomY = go.Transform.LocalPosition.Y;
            t.waitDur = 0.4f; t.downDur = 1.2f;
        });
    }

    private static void AddEntry<TSlot>(Scene scene, float x, string label, Rgba titleColour) where TSlot : Slot_start, new()
    {
        // The entry's own sprite is the soft halo under its pill: its colour, black at rest and white when
        // hovered, reads as a shadow that turns to a glow. The pill's face carries the accent.
        var go = Sprite(scene, "Entry " + label, "Slot_start", TitleArt.PillHalo, new Vector2(3400, 1360), new Vector3(x, -1500, 0));
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(3000, 900));
        Sound(go);
        go.AddComponent<TSlot>(s =>
        {
            s.bubble = SoundBank.Ui("hover");
            s.bubbleSel = SoundBank.Ui("open");
            s.titleCol = titleColour;
            s.colorChangeSpeed = 6f;
        });
        var face = Sprite(scene, "Entry Face", "Untagged", TitleArt.PillFace, new Vector2(3000, 960), new Vector3(0, 0, -0.5f), go);
        face.AddComponent<TitlePillFace>();
        var text = Text(scene, "Entry Label", label, Vector3.Zero, 330, Rgba.White, go);
        // The label stays put in its pill: the pill's light and glow show the hover.
        text.AddComponent<title_start>(t => { t.zPos = -1f; t.yD = 0f; t.posChangeSpeed = 8f; t.colorChangeSpeed = 8f; });
    }
}
