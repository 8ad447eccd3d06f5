using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.FrontendSceneKit;

namespace Brindlewick;

/// <summary>
/// The true ending's staff roll "StaffRoll_true": credit cards and drifting organ fruit fade in and out
/// along the ending tune. Times are in units of 4.5 s of music.
/// </summary>
public sealed class FrontendStaffRollScene : ISceneSource
{
    private const string Studio = "Studio Brindlewick";

    public void Register(SceneRegistry registry) => registry.Add("StaffRoll_true", Build);

    private static void Build(Scene scene)
    {
        // The greenhouse at dusk, the day's and the game's end.
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = "ending", ClearColour = Rgba.Hex("#2A2233") });
        Backdrop(scene, PaneArt.Dusk);
        var pictures = new List<Template>();
        var start = new List<float>();
        var dur = new List<float>();
        void Add(Template t, float s, float d)
        {
            pictures.Add(t);
            start.Add(s);
            dur.Add(d);
        }

        // 0 to 9: the title, the makers, the fonts, the two heroes and the visitors.
        Add(Card("Brindlewick", T("Brindlewick", "ブリンドルウィック"), new Vector3(0, 600, 0), 700), 0.2f, 1.4f);
        Add(Card("Direction", T("Director · Scenario\n" + Studio, "ディレクター・シナリオ\n" + Studio), new Vector3(0, 300, 0), 380), 1.3f, 3.4f);
        Add(Card("Art", T("Art & Programming\n" + Studio, "絵・プログラム\n" + Studio), new Vector3(-3200, -1500, 0), 300), 1.9f, 1.4f);
        Add(Card("Music", T("Music\ncomposed and synthesized in the game", "音楽\nゲームの中で作曲・合成しています"), new Vector3(3000, -1500, 0), 300), 2.4f, 1.4f);
        Add(Card("Sound", T("Sound effects\nsynthesized in the game", "効果音\nゲームの中で合成しています"), new Vector3(-3000, 1800, 0), 300), 3.0f, 1.4f);
        Add(Card("Font Latin", T("Font\nDejaVu Sans  the DejaVu fonts team", "フォント\nDejaVu Sans  the DejaVu fonts team"), new Vector3(3000, 1800, 0), 280), 3.6f, 1.2f);
        Add(Card("Font Japanese", T("IPAGothic\nIPA, the Information-technology\nPromotion Agency, Japan", "IPAゴシック\n情報処理推進機構（IPA）"), new Vector3(0, -2400, 0), 260), 4.2f, 0.7f);
        Add(Card("Rozir", T("Rozir Vadadu, master of the greenhouse", "zava・vadu　温室の主"), new Vector3(0, 900, 0), 340), 5.2f, 0.9f);
        Add(Card("Tamsel", T("Tamsel, her apprentice", "弟子　タムセル"), new Vector3(0, 0, 0), 340), 6.2f, 0.9f);
        Add(Card("Visitors", T("and everyone who came to the greenhouse", "そして温室を訪れたすべての人へ"), new Vector3(0, -900, 0), 340), 7.2f, 0.9f);

        // 10 to 38: organ fruit along the top and the bottom of the glass while the cards pass, in the bands
        // the cards leave free, so no picture covers a credit.
        for (var i = 0; i < 29; i++)
        {
            var x = -5000f + (i * 3727 % 10000);
            var y = i % 2 == 0 ? 3050f : -3200f;
            Add(Fruit(i, new Vector3(x, y, 5), 600), 1.0f + i * 0.22f, 0.9f);
        }

        // 39 to 43: the closing cards, which in Japanese stay until the scene fades out.
        // The same makers as the first ending's roll.
        Add(Card("Developer", T(StaffRollTable.Developer, StaffRollTable.MakerJapanese), new Vector3(0, 1000, 0), 380), 8.5f, 2.5f);
        Add(Card("Publisher", T(StaffRollTable.Publisher, "発売　Ostrelle"), new Vector3(0, 200, 0), 380), 8.5f, 2.5f);
        Add(Card("Thanks", T("Thank you for playing", "遊んでくれてありがとう"), new Vector3(0, -1000, 0), 460), 9.5f, 1.5f);
        Add(Fruit(1, new Vector3(0, -2300, 5), 1400), 10.5f, 1f);
        Add(Card("Closing", "fin", new Vector3(4800, -2900, 0), 320), 11.5f, 0.8f);

        Controller<StaffRoll_true>(scene, c =>
        {
            c.isPlayBGMInFade = false;
            c.textures = pictures.ToArray();
            c.startTime = start.ToArray();
            c.duration = dur.ToArray();
            c.endWaitDur = 3f;
        });
    }

    private static Template Card(string name, string text, Vector3 at, float size) =>
        new(name, "Untagged", go =>
        {
            go.AddComponent<WorldText>(t => { t.Text = text; t.FontSize = size; t.Colour = Palette.InkOnDark; });
            go.AddComponent<CreditFader>(f => f.alphaChangeDur = 1f);
        }) { Position = at };

    private static Template Fruit(int i, Vector3 at, float size = 700) =>
        new("Fruit " + i, "Untagged", go =>
        {
            go.AddComponent<SpriteRenderer>(s => { s.Picture = FrontendArt.Organ(i % 5); s.Size = new Vector2(size, size); s.Colour = Rgba.White.WithAlpha(0.8f); });
            go.AddComponent<CreditFader>(f => f.alphaChangeDur = 0.8f);
        }) { Position = at };
}
