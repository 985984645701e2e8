/*
 * Checks the small helpers for numbers, names, colours, arrays, easing curves and texture pixels,
 * most of them against tables of inputs and expected results. The tests need no game or world, as
 * the helpers work on plain values. The cases sit at the edges: negative numbers, null or blank
 * text, malformed colours and pixels that differ by a single step.
 */
using System.Globalization;

namespace Brevant.Tests;

public class ValueExtensionTests
{
    [Fact]
    public void Numbers_read_the_same_in_any_culture()
    {
        var own = CultureInfo.CurrentCulture;
        // German groups digits with dots, so a helper that followed the current culture would give
        // 1.234.567.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // ToList formats the values at once; left lazy, they would be formatted only after the old
        // culture is back.
        var times = new[] { 125.9f, 59.99f, 6000, -65 }.Select(time => time.ToStringTime()).ToList();
        var figures = new[] { 1234567, 999, -1000 }.Select(figure => figure.ToDisplay()).ToList();
        CultureInfo.CurrentCulture = own;

        // Fractions of a second are dropped, minutes run past 60 without hours, and a negative
        // time carries its sign in both halves.
        Assert.Equal(["02:05", "00:59", "100:00", "-01:-05"], times);
        Assert.Equal(["1,234,567", "999", "-1,000"], figures);
        // 11, 12, 13 and 112 take "th" despite their last digit, and a negative number takes the
        // suffix of its absolute value.
        Assert.Equal("0th 1st 2nd 3rd 4th 11th 12th 13th 21st 112th -22nd",
            string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 12, 13, 21, 112, -22 }.Select(place => place.ToStringWithSuffix())));
    }

    [Theory]
    [InlineData("MyEnumValue", "MyEnumValue", "myEnumValue", "My enum value")]
    [InlineData("hello  world", "Hello  world", "helloWorld", "Hello  world")]
    [InlineData("HTML2Text", "HTML2Text", "hTML2Text", "Html2text")]
    [InlineData(" ", " ", "", " ")]
    [InlineData(null, "", "", "")]
    public void Names_change_case(string? text, string capital, string camel, string sentence) =>
        Assert.Equal((capital, camel, sentence), (text.ToCapitalize(), text.ToCamelCase(), text.EnumToString()));

    /// <summary>
    /// Short forms double each digit, so the final 3 of #F803 becomes 0x33, which is 51 / 255 = 0.2
    /// of alpha. Five digits fit no form and give opaque white.
    /// </summary>
    [Theory]
    [InlineData("#f80", 0xFF8800, 1)]
    [InlineData("#F803", 0xFF8800, 0.2f)]
    [InlineData("#12aB56", 0x12AB56, 1)]
    [InlineData("#12AB5600", 0x12AB56, 0)]
    [InlineData("navy", 0x000080, 1)]
    [InlineData("#12345", 0xFFFFFF, 1)]
    public void Colours_are_read_from_html(string text, int rgb, float alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha), text.ToColor());

    [Fact]
    public void Arrays_are_copied_shuffled_and_written()
    {
        int[] numbers = [1, 2, 3];

        // The chance that 1,000 fair shuffles miss one of the six orders is below 1e-78.
        var orders = Enumerable.Range(0, 1000).Select(_ => string.Concat(numbers.Random())).Distinct().Order();

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders);
        // RemoveAt returns a new array and leaves its source whole, or the later indices would run
        // on a shorter one.
        Assert.Equal([[2, 3], [1, 3], [1, 2]], Enumerable.Range(0, 3).Select(numbers.RemoveAt));
        Assert.Equal(("[1,2,3]", "[]"), (JsonUtilityArray.ToJson(numbers), JsonUtilityArray.ToJson<int>([])));
        Assert.Equal(numbers, JsonUtilityArray.FromJson<int>("[1,2,3]"));
    }

    [Fact]
    public void Each_easing_curve_has_its_power()
    {
        (Easing In, Easing Out, Easing InOut, float AtHalf)[] families =
        [
            (UtilsEase.InQuad, UtilsEase.OutQuad, UtilsEase.InOutQuad, 0.25f),
            (UtilsEase.InCubic, UtilsEase.OutCubic, UtilsEase.InOutCubic, 0.125f),
            (UtilsEase.InQuart, UtilsEase.OutQuart, UtilsEase.InOutQuart, 0.0625f),
            (UtilsEase.InQuint, UtilsEase.OutQuint, UtilsEase.InOutQuint, 0.03125f),
        ];

        // At one half, In gives 0.5 to its power, and Out is its mirror image. InOut packs a
        // half-size In into the first half, so quadratic gives 0.125 at 0.25 and 0.875 at 0.75.
        // These are binary fractions that a float holds exactly, so no tolerance is needed.
        Assert.All(families, ease => Assert.Equal(
            (ease.AtHalf, 1 - ease.AtHalf, ease.AtHalf / 2, 1 - ease.AtHalf / 2),
            (ease.In(0.5f), ease.Out(0.5f), ease.InOut(0.25f), ease.InOut(0.75f))));
    }

    [Fact]
    public void A_colour_is_replaced_in_the_copy_only_and_only_where_it_is_exact()
    {
        // Two pixels of four bytes each: an opaque red and a red whose alpha is lower by one,
        // which must not count as the same colour.
        byte[] pixels = [255, 0, 0, 255, 255, 0, 0, 254];
        // The sprite shows only the first pixel, yet its duplicate covers the whole texture of 2
        // by 1.
        var original = new Sprite(new Texture(2, 1, () => [.. pixels]), new Rect(0, 0, 1, 1));

        var copy = original.Duplicate();
        copy.Texture.ReplaceColor(Color.Red, Color.Hex(0x102030));

        Assert.Equal([16, 32, 48, 255, 255, 0, 0, 254], copy.Texture.Pixels.ToArray());
        Assert.Equal(pixels, original.Texture.DuplicateReadable().Pixels.ToArray());
        Assert.Equal(new Rect(0, 0, 2, 1), copy.Area);
    }
}
