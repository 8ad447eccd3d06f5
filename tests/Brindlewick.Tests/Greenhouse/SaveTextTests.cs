/*
 * Pins the text forms SaveText uses for floats, bools and enumeration names.
 */
namespace Brindlewick.Tests.Greenhouse;

public class SaveTextTests
{
    /// <summary>
    /// 12345678 has eight digits, so it is rounded to seven and written with an exponent, as
    /// 1.234568E+07.
    /// </summary>
    [Theory]
    [InlineData(1234.567f, "1234.567")]
    [InlineData(-1f, "-1")]
    [InlineData(0.5f, "0.5")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(3602.5f, "3602.5")]
    [InlineData(0.1f, "0.1")]
    public void Floats_are_the_shortest_text_of_at_most_seven_digits(float value, string text)
    {
        Assert.Equal(text, SaveText.Float(value));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("FALSE", false)]
    [InlineData("True", true)]
    public void Bools_read_in_any_case(string text, bool value)
    {
        Assert.True(SaveText.TryBool(text, out bool v));
        Assert.Equal(value, v);
    }

    /// <summary>
    /// Enum.TryParse would take digits such as 507 as a value; TryName has to refuse them, and
    /// names in the wrong case too.
    /// </summary>
    [Theory]
    [InlineData("QID_DUMMYLAST", true)]
    [InlineData("507", false)]
    [InlineData("qid_dummylast", false)]
    [InlineData("", false)]
    public void Enumeration_values_are_read_by_their_exact_name_only(string text, bool ok)
    {
        Assert.Equal(ok, SaveText.TryName<GameController_greenhouse.questID>(text, out _));
    }
}
