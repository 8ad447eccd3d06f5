/*
 * Guards the text that count labels keep between frames: a kept string must be replaced whenever
 * its number changes. One starts a single label on an object with a sprite, and the tests change
 * its amount by SetMoney, Appear or SetNum and compare the text with the number now held.
 */
using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Panels;

/// <summary>Count labels keep their text from frame to frame: it must still follow every change of the number.</summary>
public class LabelTextTests
{
    private static (HeadlessDriver, T) One<T>() where T : Component, new()
    {
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Label", "Label");
            go.AddComponent<SpriteRenderer>(s => s.Picture = new Picture(4, 4));
            go.AddComponent<T>();
        });
        d.Frames(1);
        return (d, d.Scene.FindWithTag("Label")!.GetComponent<T>()!);
    }

    [Fact]
    public void The_money_label_reads_the_amount_shown_at_every_step_of_its_count()
    {
        var (d, money) = One<MoneySlot>();
        using var _ = d;
        var seen = new HashSet<string>();
        money.SetMoney(40);
        for (var i = 0; i < 400 && money.CurrentMoney != 40; i++)
        {
            d.Frames(1);
            var text = money.GUIText;
            // Only the ending is compared, because the money text begins with a currency sign.
            Assert.EndsWith(money.CurrentMoney.ToString(CultureInfo.InvariantCulture), text);
            // Two reads with no change between them must give the same string object, which proves
            // that the text is kept and not built anew on each read.
            Assert.Same(text, money.GUIText);
            seen.Add(text);
        }
        Assert.Equal(40, money.CurrentMoney);
        Assert.True(seen.Count > 3, "the count went up in a few steps, each shown");
        money.SetMoney(7);
        Assert.True(d.RunUntil(() => money.CurrentMoney == 7, 2000));
        Assert.EndsWith("7", money.GUIText);
        // Counting down makes the text shorter, so leftovers of the old amount would show here.
        Assert.DoesNotContain("40", money.GUIText);
    }

    [Fact]
    public void Shop_and_stock_counts_show_each_new_number()
    {
        var (d, shop) = One<ShopSlot>();
        using var _ = d;
        shop.Appear(4);
        Assert.Equal("4", shop.GUIText);
        shop.SetNum(5);
        Assert.Equal("5", shop.GUIText);
        shop.SetNum(30);
        Assert.Equal("30", shop.GUIText);

        var (d2, jar) = One<InventorySlot_inner>();
        using var __ = d2;
        jar.Appear(3);
        Assert.Equal("3", jar.GUIText);
        jar.Appear(12);
        Assert.Equal("12", jar.GUIText);
    }

    [Fact]
    public void A_fruit_stock_shows_its_three_new_numbers_and_not_the_old_ones()
    {
        var (d, slot) = One<InventorySlot>();
        using var _ = d;
        slot.Appear(new[] { 3, 1, 0 });
        Assert.Equal(new[] { "3", "1", "0" }, slot.GUIText);
        // The first number stays at 3 while the others change, so comparing the first entry alone
        // would miss the new stock; 10 also adds a second digit.
        var counts = new[] { 3, 9, 10 };
        slot.Appear(counts);
        Assert.Equal(new[] { "3", "9", "10" }, slot.GUIText);
        // What was shown is a copy: changing the caller's array afterwards changes nothing.
        counts[0] = 8;
        Assert.Equal(new[] { "3", "9", "10" }, slot.GUIText);
    }
}
