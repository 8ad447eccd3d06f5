/*
 * Checks the quest text writer against a separately written set of expected segments, for each
 * quest id in English and Japanese and under three stocks. The main theory builds the expected
 * slots and flags from ExpectedQuestLines, then has QuestTextWriter write the same quest over
 * marked slots and compares the two. The other tests hold the number of quests with lines and the
 * result for ids and languages without any.
 */
using System.Globalization;
using Brindlewick.Quests.Text;
using static Brindlewick.GameController_greenhouse;
using Lang = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.QuestText;

public class QuestTextTableTests
{
    public enum Stocked { AtNeed, OneBelow, NoObjects }

    /// <summary>
    /// Marks slots before the call. It differs from null, so the test notices if the writer clears
    /// a slot it has no text for.
    /// </summary>
    const string Untouched = "untouched";

    public static TheoryData<questID, Lang, Stocked> EveryQuestEveryLanguage()
    {
        var data = new TheoryData<questID, Lang, Stocked>();
        foreach (var id in Enum.GetValues<questID>())
            foreach (var lang in new[] { Lang.LANGID_EN, Lang.LANGID_JP })
                foreach (var stocked in Enum.GetValues<Stocked>())
                    data.Add(id, lang, stocked);
        return data;
    }

    /// <summary>
    /// Every quest in both languages: each amount at its need, one below it, and with every object missing.
    /// Quests without rows show the two blank lines alone and one unmet flag.
    /// </summary>
    [Theory, MemberData(nameof(EveryQuestEveryLanguage))]
    public void Lines_match_the_written_out_texts(questID id, Lang lang, Stocked stocked)
    {
        var expected = ExpectedQuestLines.ByQuest.GetValueOrDefault(id.ToString()) ?? Array.Empty<ExpectedSegment>();
        bool english = lang == Lang.LANGID_EN;
        var stock = new FakeQuestAmounts { AllObjectsMissing = stocked == Stocked.NoObjects };
        // With NoObjects the amounts are still set to one below the need, which is what segments
        // without an object go on showing.
        foreach (var s in expected) stock.Set(s.Stock, stocked == Stocked.AtNeed ? s.Need : s.Need - 1);

        var wantStr = Enumerable.Repeat(Untouched, 10).ToArray();
        wantStr[0] = "\n\n";
        var wantFlags = new List<bool> { false };
        for (int k = 0; k < expected.Count; k++)
        {
            var s = expected[k];
            int amount = stocked == Stocked.AtNeed ? s.Need : s.Need - 1;
            bool present = stocked != Stocked.NoObjects || !s.HasObject;
            string text = present
                ? (english ? s.En : s.Jp).Replace("#", amount.ToString(CultureInfo.InvariantCulture))
                : (english ? s.EnMissing : s.JpMissing)!;
            // A piece is added to the text in slot 0. The index k counts pieces too, so a later
            // segment that is no piece goes to the slot of its place in the list.
            int slot = s.IsPiece ? 0 : k;
            if (slot == 0) wantStr[0] += text; else wantStr[slot] = text;
            if (!s.Reports) continue;
            bool met = present && amount >= s.Need;
            // The list starts with one false, which the first segment replaces and later ones
            // extend. A first segment that does not report leaves that false standing.
            if (k == 0) wantFlags[0] = met; else wantFlags.Add(met);
        }

        var str = Enumerable.Repeat(Untouched, 10).ToArray();
        // Three stale flags show that the writer empties the list first.
        var isCleared = new List<bool> { true, true, true };
        QuestTextWriter.Write(id, lang, stock, str, isCleared);

        Assert.Equal(wantStr, str);
        Assert.Equal(wantFlags, isCleared);
    }

    [Fact]
    public void Every_row_names_a_quest_and_430_quests_have_lines()
    {
        Assert.Empty(QuestLineTable<questID>.UnknownNames());
        Assert.Equal(430, QuestLineTable.ByName.Count);
        Assert.Equal(430, ExpectedQuestLines.ByQuest.Count);
        // A new quest id without a row changes this 78; one with a row changes both counts of 430.
        Assert.Equal(78, Enum.GetValues<questID>().Count(id => QuestLineTable<questID>.Find(id) == null));
    }

    [Theory]
    [InlineData(questID.QID_DOCTOR2)]
    [InlineData(questID.QID_ZINZOU1)]
    [InlineData(questID.QID_DUMMYLAST)]
    [InlineData((questID)(-1))]
    [InlineData((questID)9999)]
    public void A_language_without_a_table_or_an_unknown_id_gives_the_blank_lines_alone(questID id)
    {
        foreach (var lang in new[] { (Lang)2, (Lang)(-1), Lang.LANGID_EN })
        {
            // Real quest ids can have English lines, so they are tried only with the two unknown
            // languages. QID_DUMMYLAST, -1 and 9999 go through English as well.
            if (lang == Lang.LANGID_EN && (int)id is >= 0 and < (int)questID.QID_DUMMYLAST) continue;
            var str = new string[10];
            str[0] = "old text";
            var isCleared = new List<bool> { true, true };
            QuestTextWriter.Write(id, lang, new FakeQuestAmounts(), str, isCleared);
            Assert.Equal("\n\n", str[0]);
            Assert.All(str.Skip(1), s => Assert.Null(s));
            Assert.Equal(new[] { false }, isCleared);
        }
    }
}
