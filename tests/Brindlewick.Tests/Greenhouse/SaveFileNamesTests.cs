/*
 * Pins the save names on disk as literal text, so that renaming a constant's value fails here, and
 * checks that the game controller uses the same names and that slot numbers outside the range are
 * refused.
 */
namespace Brindlewick.Tests.Greenhouse;

public class SaveFileNamesTests
{
    // Players' saves are found by these names, so they must never change.
    [Fact]
    public void The_save_files_keep_their_names_on_disk()
    {
        Assert.Equal("/temp.sv", SaveFileNames.Working);
        Assert.Equal(new[] { "/savefile1.sv", "/savefile2.sv", "/savefile3.sv" }, SaveFileNames.Slots);
        Assert.Equal("/savefileauto.sv", SaveFileNames.Auto);
        Assert.Equal(new[] { "/savefile1.sv", "/savefile2.sv", "/savefile3.sv", "/savefileauto.sv" }, SaveFileNames.Copies);
        Assert.Equal(SaveFileNames.Working, GameController_greenhouse.tempFileName);
        Assert.Equal(SaveFileNames.Auto, GameController_greenhouse.autoFileName);
    }

    /// <summary>
    /// 0 and 4 are the nearest numbers on either side of the valid slots.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void There_is_no_slot_outside_one_to_three(int num)
    {
        Assert.False(SaveFileNames.IsSlot(num));
        Assert.Throws<ArgumentOutOfRangeException>(() => SaveFileNames.Slot(num));
    }

    /// <summary>
    /// The button is built bare, so reading its name must not throw either.
    /// </summary>
    [Fact]
    public void A_save_button_without_scene_data_names_no_file_rather_than_a_missing_slot() =>
        Assert.Equal("", new MenuButton().fileName);
}
