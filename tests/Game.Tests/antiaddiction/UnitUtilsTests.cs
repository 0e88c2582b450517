/*
 * Checks the two input checks of the real-name form, identity number and name, by tables of
 * accepted and refused texts.
 */
using com.vantro.tnaddiction.utils;

namespace Bakery.Game.Tests.antiaddiction;

[Collection(Statics.Collection)]
public sealed class UnitUtilsTests
{
    /// <summary>
    /// White space around the number is ignored, a trailing line break included, but other
    /// surrounding text is not. The last character must fit the 17 before it: after
    /// 11010519491231002 both X and x pass, while 0 and 9 fail. A first digit of 0 or 9 and digits
    /// from other scripts are refused.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("110105200002290013", true)]
    [InlineData("  110105200002290013 ", true)]
    [InlineData("110105194912310020", false)]
    [InlineData("110105194912310029", false)]
    [InlineData("110105200002290014", false)]
    [InlineData("11010519491231002", false)]
    [InlineData("11010519491231002X0", false)]
    [InlineData("110105200002290013abc", false)]
    [InlineData("no 110105200002290013", false)]
    [InlineData("010105200002290013", false)]
    [InlineData("910105200002290013", false)]
    [InlineData("11010520000229001|", false)]
    [InlineData("1101052000022900\u0663\u0663", false)]
    [InlineData("110105200002290013\n", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Checks_the_whole_number_and_its_check_character(string? number, bool valid) =>
        Assert.Equal(valid, UnitUtils.checkIdentify(number));

    [Fact]
    public void Upper_cases_invariantly_whatever_the_device_culture()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        // The culture belongs to the thread and would carry over into later tests, hence the
        // finally block.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            Assert.True(UnitUtils.checkIdentify("11010519491231002x"));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Outer spaces are dropped, inner ones refused. A name needs at least two characters, and the
    /// middle dot is allowed between parts.
    /// </summary>
    [Theory]
    [InlineData("张三", true)]
    [InlineData(" 李四 ", true)]
    [InlineData("阿依·买买提", true)]
    [InlineData("张", false)]
    [InlineData("张a三", false)]
    [InlineData("张 三", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Checks_the_real_name(string? name, bool valid) => Assert.Equal(valid, UnitUtils.checkRealName(name));
}
