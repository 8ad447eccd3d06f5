using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The apprentice's waking after the confrontation. The lines play over glass that changes colour every
/// few seconds; closing the last line does not end the scene: the background turns white and the
/// staff roll runs here, taps ignored, and only when it is over does the scene move on.
/// </summary>
[ConversationScene("Conversatoin_ending1")]
public class GameController_conversation_ending1 : GameController_conversation_script
{
    protected bool isStartBGM;
    public float bgColChangeDur;
    public Rgba[] bgCol = [];
    protected float restTime;
    protected int currentCol;
    protected bool isEndConversation;
    protected StaffRoll1? staffroll;
    public TextStyle[] textStyle_staffRoll = [];
    protected bool isBgDrawn;

    public GameController_conversation_ending1()
    {
        bgColChangeDur = 3f;
    }

    public bool IsEndConversation => isEndConversation;
    public StaffRoll1? Staffroll => staffroll;

    public override void _setConversation()
    {
        restTime = 0;
        base._setConversation();
        StartRoll();
    }

    public override void _setConversation_EN()
    {
        restTime = 0;
        base._setConversation_EN();
        StartRoll();
    }

    private void StartRoll()
    {
        staffroll = new StaffRoll1();
        staffroll.onSceneStart(textStyle_staffRoll);
    }

    /// <summary>The palette, the roll's styles (one per entry on screen at once) and the roll's white background.</summary>
    public override void BuildSceneData(Scene scene)
    {
        bgCol = [Palette.Water, ConversationMoods.Rose, ConversationMoods.Dusk, ConversationMoods.Dawn];
        isPlayBGMInFade = false;
        textStyle_staffRoll = Enumerable.Range(0, 24).Select(_ => new TextStyle { Alignment = TextAnchor.MiddleCenter }).ToArray();
        var bg = scene.CreateObject("StaffRollBackground", "Background_sr");
        bg.Transform.LocalPosition = new Vector3(0, 0, 12);
        bg.AddComponent<SpriteRenderer>(s => { s.Picture = WhiteFigures.Page; s.Size = new Vector2(12800, 7200); });
        bg.AddComponent<ChangeColor>(c => { c.isUseSprite = true; c.initColor = new Rgba(1, 1, 1, 0); c.colorChangeSpeed = 1.5f; });
    }

    public override void _update()
    {
        base._update();
        if (!isStartBGM)
        {
            audioBGM?.SendMessage("Play");
            isStartBGM = true;
        }
        int k = ColourCycle.Step(ref restTime, ref currentCol, bgCol.Length, bgColChangeDur, Time.DeltaTime);
        if (k >= 0)
        {
            BG_glassWater?.BroadcastMessage("SetColor", bgCol[k]);
            BG_glassWire?.BroadcastMessage("SetColor", bgCol[k]);
        }
        if (isEndConversation)
        {
            if (!isBgDrawn)
            {
                Scene.FindWithTag("Background_sr")?.SendMessage("SetColor", new Rgba(1, 1, 1, 1));
                BG_glassWire?.BroadcastMessage("SetAlpha", 1f);
                isBgDrawn = true;
            }
            staffroll?.onFrame();
        }
        if (staffroll is { IsEnd: true }) GameObject.SendMessage("end", nextSceneName);
    }

    /// <summary>As the engine's, except that closing the last line starts the staff roll instead of ending.</summary>
    public override void endLine()
    {
        if (isEndConversation) return;
        if (currentLine + 1 < text.Count)
        {
            base.endLine();
            return;
        }
        Send(cursor, "Disappear");
        isEndConversation = true;
    }

    public override void _mouseCollision(GameObject obj)
    {
        if (!isEndConversation) base._mouseCollision(obj);
    }

    public override void _enterDown(Vector3 pos)
    {
        if (!isEndConversation) base._enterDown(pos);
    }

    public override void _cancelDown(Vector3 pos)
    {
        if (!isEndConversation) base._cancelDown(pos);
    }

    public override void onDrawGui()
    {
        if (!isEndConversation) base.onDrawGui();
        else staffroll?.onDrawGui();
    }
}
