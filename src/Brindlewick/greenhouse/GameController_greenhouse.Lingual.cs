/*
 * Adds translator points for harvesting, thinning, organ making and watering, and counts harvested
 * fruit for the travelling trader. The public point methods all end in AddLingual, which holds the
 * ownership check. The trader counters stand apart from it and follow the cleared quests instead.
 */
namespace Brindlewick;

// Translator points and the travelling trader's harvest counters.
public partial class GameController_greenhouse
{
    private void AddLingual(int type, int points)
    {
        // Points for an organ outside 0 to 4, or for a translator not owned yet, are dropped
        // rather than stored for later.
        if (type < 0 || type >= 5 || !isHaveLingual[type]) return;
        lingualPoint[type] += points;
    }

    public void addLingualPoint_getFruit(int type) => AddLingual(type, lingualPoint_getFruit);

    public void addLingualPoint_getFruit(int type, int num)
    {
        for (int i = 0; i < num; i++) addLingualPoint_getFruit(type);
    }

    public void addLingualPoint_removeFruit(int type) => AddLingual(type, lingualPoint_removeFruit);

    public void addLingualPoint_removeFruit(int type, int num)
    {
        for (int i = 0; i < num; i++) addLingualPoint_removeFruit(type);
    }

    public void addLingualPoint_makeOrgan(int type) => AddLingual(type, lingualPoint_makeOrgan);

    public void addLingualPoint_water(int type, int num) => AddLingual(type, num * lingualPoint_water);

    /// <summary>Adds one harvested fruit to the counter of the trader's current stage.</summary>
    public void incFruitNum_trader()
    {
        // Several cleared flags can be set at once, so the latest stage is tested first: with
        // quests 1 to 3 cleared, only getFruitNum_trader4 grows.
        if (QuestCleared(questID.QID_TRADER5_CLEAR) && !ConvHappened(convID.CID_TRADER6)) getFruitNum_trader6++;
        else if (QuestCleared(questID.QID_TRADER4_CLEAR)) getFruitNum_trader5++;
        else if (QuestCleared(questID.QID_TRADER3_CLEAR)) getFruitNum_trader4++;
        else if (QuestCleared(questID.QID_TRADER2_CLEAR)) getFruitNum_trader3++;
        else if (QuestCleared(questID.QID_TRADER1_CLEAR)) getFruitNum_trader2++;
    }
}
