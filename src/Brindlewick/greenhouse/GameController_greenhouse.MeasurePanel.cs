namespace Brindlewick;

// Opening a menu panel or the shop by its name, for the measuring run.
public partial class GameController_greenhouse
{
    /// <summary>The panels a measuring run can hold open.</summary>
    public static readonly IReadOnlyDictionary<string, gh_mode> PanelNames = new Dictionary<string, gh_mode>
    {
        ["quests"] = gh_mode.GM_QUESTLIST, ["inventory"] = gh_mode.GM_INVENTORY, ["save"] = gh_mode.GM_SAVE,
        ["config"] = gh_mode.GM_CONFIG, ["achievements"] = gh_mode.GM_ACHIEVE, ["shop"] = gh_mode.GM_SHOP,
    };

    /// <summary>Opens the named panel as its tab would, when nothing else is under way.</summary>
    public bool OpenPanelNamed(string name)
    {
        if (!PanelNames.TryGetValue(name, out var mode) || currentMode != gh_mode.GM_SELECT) return false;
        if (mode == gh_mode.GM_SHOP) OpenShop();
        else OpenPanel(mode);
        return true;
    }
}
