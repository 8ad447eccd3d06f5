namespace Brindlewick;

// The quest list and the quest boxes bring their own scene data: icon templates, grid and panels.
public partial class GameController_greenhouse
{
    public override void onCreate()
    {
        base.onCreate();
        QuestSceneData.Fill(this);
        QuestScenePanels.Dress(Scene);
    }
}
