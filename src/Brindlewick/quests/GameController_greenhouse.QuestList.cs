using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// The quest list: one icon per open quest, laid out on a grid whose density follows the number of icons,
// with a sparkle point over every quest whose goods are in stock.
public partial class GameController_greenhouse
{
    /// <summary>Depth of the sparkles over deliverable icons, in front of the icons.</summary>
    public const float QuestListLightZ = -522f;

    /// <summary>Destroys the previous icons and builds one for every open quest, in quest order.</summary>
    public void setQuestListIcon()
    {
        foreach (var old in questListIcon) Scene.Destroy(old);
        questListIcon.Clear();
        questList_lightPos.Clear();
        lightTime.Clear();

        for (var i = 0; i < isQuestHappened.Length; i++)
        {
            var id = (questID)i;
            if (!QuestOpen(id)) continue;
            var template = IconTemplate(QuestIconTable.Of(id));
            if (template == null)
            {
                Log.Warn($"no quest icon template for {QuestIconTable.Of(id)}; {id} is left out of the quest list");
                continue;
            }
            var icon = Scene.Instantiate(template);
            icon.SendMessage("SetSEVolume", config.SEVolume);
            if (icon.GetComponent<QuestIcon>() is { } qi) qi.questID = id;
            questListIcon.Add(icon);
            questList_lightPos.Add(isQuestDeli(id) && canDeli(id) ? Vector3.Zero : null);
            lightTime.Add(lightCreateDur);
        }

        var points = QuestListLayout.Place(questListIcon.Count, questListIconCenterX, QuestListGridFor(questListIcon.Count));
        for (var i = 0; i < points.Length; i++)
        {
            var icon = questListIcon[i];
            icon.SendMessage("SetPosition", points[i]);
            icon.BroadcastMessage("Appear");
            if (questList_lightPos[i] == null) continue;
            questList_lightPos[i] = new Vector3(points[i], QuestListLightZ);
            Log.Write(icon.Transform.Position.ToString(), nameof(GameController_greenhouse));
        }
    }

    /// <summary>The grid density for this many icons: the roomiest one that still holds them.</summary>
    internal QuestListGrid QuestListGridFor(int count)
    {
        if (count <= questList2Num) return new QuestListGrid(questListMaxX, questListIconDX, questListIconDY, questListIconCenterY);
        if (count <= questList3Num) return new QuestListGrid(questListMaxX2, questListIconDX2, questListIconDY2, questListIconCenterY2);
        return new QuestListGrid(questListMaxX3, questListIconDX3, questListIconDY3, questListIconCenterY3);
    }
}
