/*
 * Runs the quest text writer on hand-picked stocks and compares its lines and flags. Each theory
 * row packs a case into strings: Stock turns the setup into a FakeQuestAmounts, Run writes the
 * quest into fresh slots and flags, and the test unpacks the expected lines and flags to compare.
 * The last test calls the writer twice on the same array and list instead, to show that nothing
 * carries over from one call to the next.
 */
using Brindlewick.Quests.Text;
using static Brindlewick.GameController_greenhouse;
using Lang = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.QuestText;

/// <summary>Stocks the table test does not reach: some objects missing, creature kinds not owned, counts past the need.</summary>
public class QuestTextCaseTests
{
    /// <summary>Stock notation: "zinzou.exc=5" sets an amount, "-chou" takes an object away; separated by blanks.</summary>
    static FakeQuestAmounts Stock(string setup)
    {
        // The items may come in any order, because taking an object away leaves its amounts in
        // place and setting an amount does not bring the object back. "chou.exc=9 -chou" therefore
        // reads as a missing colon tree. An empty setup leaves the new stock as it is.
        var stock = new FakeQuestAmounts();
        foreach (var item in setup.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The name must be one that ObjectOf returns, and it is not checked: a misspelt name
            // hides nothing. "-bucket" hides the pickled organs together with the bucket level.
            if (item[0] == '-') { stock.Without(item[1..]); continue; }
            var pair = item.Split('=');
            // "bucket.4=5" stores 5 under Pickled with index 4. An item without "=" fails on
            // pair[1], and an unknown source makes Parse throw.
            stock.Set(FakeQuestAmounts.Parse(pair[0]), int.Parse(pair[1]));
        }
        return stock;
    }

    static (string[] Str, List<bool> Flags) Run(questID id, Lang lang, string setup)
    {
        // A fresh array is all null, which lets the test tell a slot that was not written from one
        // that holds text.
        var str = new string[10];
        var flags = new List<bool>();
        QuestTextWriter.Write(id, lang, Stock(setup), str, flags);
        return (str, flags);
    }

    /// <summary>
    /// In the expected lines "|" separates slots, while line breaks belong to the text itself. The
    /// flag string has one letter for each flag the quest gives. Passing the need does not always
    /// set the flag: QID_SHINZOU_Q2_6 at 150 of 50 expects F, while QID_DOCTOR4 at 71 of 70 expects
    /// T.
    /// </summary>
    [Theory]
    // Each tree decides its own segment; a missing tree's line reads as an empty stock.
    [InlineData(questID.QID_ARM4, Lang.LANGID_EN, "zinzou.exc=5 stomache.exc=5 kanzou.exc=5 chou.exc=9 -shinzou -chou",
        "\n\nExcellent Kidney 5 / 5,|Heart 0 / 5,|\nStomach 5 / 5,|Liver 5 / 5,|\nColon 0 / 5", "TFTTF")]
    [InlineData(questID.QID_MURABITO5, Lang.LANGID_EN, "stomache.great=10 -shinzou", "\n\nGreat Heart 0 / 10\n|Great Stomach 10 / 10", "FT")]
    [InlineData(questID.QID_MURABITO6, Lang.LANGID_JP, "zinzou.exc=25 zinzou.avg=3 -mince", "\n\n腎臓特上 25個 / 20個|\n挽肉 0ケ / 50ケ", "TF")]
    [InlineData(questID.QID_OLDLADY4, Lang.LANGID_EN, "shinzou.exc=6 -mince", "\n\nMincemeat 0 / 50units|\nExcellent Heart 6 / 5", "FT")]
    [InlineData(questID.QID_BLACK6, Lang.LANGID_EN, "shinzou.exc=3 -bucket",
        "\n\nExcellent Heart 3/2|\nPickled Kidney 0/2|,Heart 0/2|,Stomach 0/2|,\nLiver 0/2|,Colon 0/2", "TFFFFF")]
    [InlineData(questID.QID_BLACK6, Lang.LANGID_JP, "bucket.0=2 bucket.1=1 bucket.2=2 bucket.3=0 bucket.4=5 -shinzou",
        "\n\n心臓特上 0個/2個|\n浅漬け腎臓 2個/2個、|心臓 1個/2個、|胃 2個/2個、|\n肝臓 0個/2個、|腸 5個/2個", "FTFTFT")]
    [InlineData(questID.QID_ED_DELI1, Lang.LANGID_EN, "zinzou.avg=250 -shinzou -stomache -kanzou -chou",
        "\n\nAverage Kidney 250 / 200,|Heart 0 / 200,|\nStomach 0 / 200,|Liver 0 / 200,|\nColon 0 / 200", "TFFFF")]
    [InlineData(questID.QID_ED_LEVEL, Lang.LANGID_EN, "zinzou.level=100 shinzou.level=7 stomache.level=1 kanzou.level=1 chou.level=1 zyouro.level=100 -mince -bucket",
        "\n\nKidney tree 100 / 100,|Heart tree 7 / 100,|\nStomach tree 1 / 100,|Liver tree 1 / 100,|\nColon tree 1 / 100,|Watering Can 100 / 100,|\nMeat Grinder 1 / 100,|Tranquilade 1 / 100", "TFFFFTFF")]
    // Creature kinds not owned show their own line in place of a level; counts show 0.
    [InlineData(questID.QID_FROG_LEVEL1, Lang.LANGID_EN, "", "\n\nNo frogs.", "F")]
    [InlineData(questID.QID_FROG1, Lang.LANGID_EN, "", "\n\nFrog 0 / 2", "F")]
    [InlineData(questID.QID_MAN_LEVEL2, Lang.LANGID_JP, "", "\n\nホムンクルスを所持していません。", "F")]
    [InlineData(questID.QID_MOGURA_LEVEL3, Lang.LANGID_EN, "animal.1.level=4", "\n\nMole level 4 / 10", "F")]
    // Amounts are never capped, and quests of one segment never report themselves met.
    [InlineData(questID.QID_BUTTERFLY3, Lang.LANGID_EN, "animal.3.count=7", "\n\nButterfly 7 / 5", "F")]
    [InlineData(questID.QID_SHINZOU_Q2_6, Lang.LANGID_EN, "shinzou.great=150", "\n\nGreat Heart 150 / 50", "F")]
    [InlineData(questID.QID_HELPER2, Lang.LANGID_EN, "sap=1", "\n\nSap 1 / 3 times", "F")]
    [InlineData(questID.QID_MINCE10, Lang.LANGID_EN, "mince.stock=250", "\n\nMincemeat 250 / 180 units", "F")]
    [InlineData(questID.QID_DOCTOR4, Lang.LANGID_EN, "zinzou.sum=71", "\n\nKidney 71 / 70", "T")]
    // The repeatable mince quest says "unit" up to one piece.
    [InlineData(questID.QID_MINCE_ETERNAL, Lang.LANGID_EN, "mince.stock=0", "\n\nMincemeat 0unit", "F")]
    [InlineData(questID.QID_MINCE_ETERNAL, Lang.LANGID_EN, "mince.stock=1", "\n\nMincemeat 1unit", "F")]
    [InlineData(questID.QID_MINCE_ETERNAL, Lang.LANGID_EN, "mince.stock=2", "\n\nMincemeat 2units", "F")]
    [InlineData(questID.QID_MINCE_ETERNAL, Lang.LANGID_EN, "-mince", "\n\nMincemeat 0 unit", "F")]
    [InlineData(questID.QID_ZINZOU_ETERNAL, Lang.LANGID_JP, "zinzou.avg=12 zinzou.great=3", "\n\n腎臓並 12個、上 3個、特上 0個", "F")]
    [InlineData(questID.QID_KANZOU_ETERNAL, Lang.LANGID_JP, "-kanzou", "\n\n肝臓 0個、上 0個、特上 0個", "F")]
    public void Lines_for_a_prepared_stock(questID id, Lang lang, string setup, string lines, string flags)
    {
        var (str, isCleared) = Run(id, lang, setup);
        var want = lines.Split('|');
        Assert.Equal(want, str.Take(want.Length));
        // Any line beyond the expected ones fails here, since Run started with null slots.
        Assert.All(str.Skip(want.Length), s => Assert.Null(s));
        // "TF" becomes true, false. The lengths must agree too, so a surplus flag fails as well as
        // a wrong one.
        Assert.Equal(flags.Select(c => c == 'T'), isCleared);
    }

    [Fact]
    public void Each_call_starts_afresh()
    {
        var str = new string[10];
        var flags = new List<bool>();
        var stock = Stock("zinzou.avg=5 zinzou.great=1");
        // The first call leaves text in both slots and entries in the flag list for the second
        // call to replace.
        QuestTextWriter.Write(questID.QID_ZINZOU_QMIX_1, Lang.LANGID_EN, stock, str, flags);
        // Set changes the same stock and returns it. The key without an index must equal the one
        // Parse made from "zinzou.great", so the great kidneys go from 1 to 0.
        QuestTextWriter.Write(questID.QID_ZINZOU_QMIX_1, Lang.LANGID_EN, stock.Set(new Stock(StockKind.FruitGreat), 0), str, flags);
        // Had the second call appended, this slot would hold the kidney line twice and the flag
        // list more than two entries.
        Assert.Equal("\n\nAverage Kidney 5 / 5\n", str[0]);
        Assert.Equal("Great Kidney 0 / 1", str[1]);
        Assert.Equal(new[] { true, false }, flags);
    }
}
