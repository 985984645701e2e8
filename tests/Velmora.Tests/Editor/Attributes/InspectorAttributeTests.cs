/*
 * Checks that each inspector attribute keeps its read-only switch apart from its list of values.
 */
namespace Brevant.Velmora.Tests;

public class InspectorAttributeTests
{
    [Fact]
    public void A_read_only_switch_is_not_taken_for_one_of_the_values()
    {
        var named = new BvEnumShowAttribute("day", DayOfWeek.Monday, DayOfWeek.Friday);
        var flags = new BvFlagShowAttribute("day", true, DayOfWeek.Friday);

        Assert.Equal(["Monday", "Friday"], named.ShowWhenEqualToValues);
        // Flags are kept as numbers, and Friday is 5 in DayOfWeek.
        Assert.Equal([5], flags.ShowWhenEqualToValues);
        Assert.Equal((false, true), (named.IsReadOnly, flags.IsReadOnly));
    }
}
