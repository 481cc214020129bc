/*
 * Checks helpers that turn values into text and look texts up, for the screen and for the wire.
 * The constructor sets a decimal comma as the current culture before each test, so a helper that
 * formats with the ambient culture fails here. Dispose puts the culture back and resets the static
 * model state, which the text tests write to.
 */
using System.Globalization;
using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Model;

public sealed class FormatTests : IDisposable
{
    readonly CultureInfo m_culture = CultureInfo.CurrentCulture;

    // A locale with a decimal comma, which nothing may pick up.
    public FormatTests() => CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };

    public void Dispose()
    {
        CultureInfo.CurrentCulture = m_culture;
        ModelState.reset();
    }

    /// <summary>
    /// The same integer goes in as seconds and as minutes. Empty units vanish but the space after
    /// the last one stays, as in 7200 giving "2h ", and from an hour on the seconds are dropped.
    /// </summary>
    [Theory]
    [InlineData(-5, "00s", "")]
    [InlineData(45, "45s", "45 min")]
    [InlineData(60, "1m 00s", "1 h ")]
    [InlineData(65, "1m 05s", "1 h 5 min")]
    [InlineData(3725, "1h 2m ", "62 h 5 min")]
    [InlineData(7200, "2h ", "120 h ")]
    public void Durations_leave_out_their_empty_units(int a_time, string a_asSeconds, string a_asMinutes) =>
        Assert.Equal((a_asSeconds, a_asMinutes), (Utils.timerToString(a_time), Utils.minToString(a_time)));

    [Theory]
    [InlineData(0, "0.01 mile")]
    [InlineData(804.672f, "0.5 mile")]
    [InlineData(1600, "0.99 mile")]
    [InlineData(1609.344f, "1 miles")]
    [InlineData(3862, "2.4 miles")]
    [InlineData(16093.44f, "10 miles")]
    [InlineData(2e10f, "1.242742E+07 miles")]
    public void Distances_are_shown_in_miles(float a_metres, string a_text) =>
        Assert.Equal(a_text, Utils.displayDistance(a_metres));

    [Fact]
    public void A_distance_between_markers_is_rounded_to_even_and_none_without_a_marker()
    {
        var origin = new FakeMarker(0, 0);
        // The exact halves show the rounding: 2.5 gives 2 and 3.5 gives 4, while 3 by 4.2 is about
        // 5.16 and gives 5.
        IMarker?[] others = [new FakeMarker(2.5, 0), new FakeMarker(0, -3.5), new FakeMarker(3, 4.2), null];
        Assert.Equal([2, 4, 5, 0], others.Select(other => Utils.idist(origin, other)));
    }

    [Fact]
    public void What_goes_on_the_wire_has_the_form_that_the_server_reads()
    {
        // Each version part takes two digits and missing parts count as zero: "1.2.3" is 1*10000 +
        // 2*100 + 3.
        Assert.Equal([25200, 30000, 10203], [Global.BUILD_CODE, Global.buildCode("3"), Global.buildCode("1.2.3")]);
        Assert.Equal("-8189469.3", Utils.toText(-8189469.1 - 0.2));
        Assert.Equal("66ddcd97cfdeabb2f6fb8a999b4bc76f", Utils.Md5Sum("é"));
    }

    [Theory]
    [InlineData(0, "voiture")]
    [InlineData(1, "auto")]
    public void A_text_is_given_in_the_wording_of_the_edition(int a_variant, string a_word)
    {
        // The variant is the index among the wordings split at the tilde.
        TextManager.instance = new(new Dictionary<string, string> { ["Car"] = "voiture~auto", ["Two"] = @"a\nb" }, a_variant);
        Assert.Equal([a_word, "a\nb", ""], [Global.getString("Car"), Global.getString("Two"), Global.getString("Missing")]);
    }

    [Fact]
    public void The_texts_keep_the_edition_in_which_they_were_loaded()
    {
        ModelState.reset();
        Global.land = Global.enum_land.canada;
        Global.initLanguageManager();
        Global.land = Global.enum_land.usa;
        Assert.Equal(1, Global.initLanguageManager().variant);
    }

    /// <summary>
    /// The first argument brings in a new "%1", which the next pass also replaces; "%2" has no
    /// argument and stays.
    /// </summary>
    [Fact]
    public void Placeholders_are_filled_in_increasing_order() =>
        Assert.Equal("5/5 %2", Global.strArgs("%0/%1 %2", "%1", "5"));

    [Fact]
    public void Categories_are_counted_through_as_one_list()
    {
        // Category 1 stays empty and is stepped over; the index just past the end gives null.
        var list = new ListCategorieHelper<string>(3);
        list.Add(2, "c");
        list.Add(0, "a");
        list.Add(0, "b");
        Assert.Equal(["a", "b", "c", null], Enumerable.Range(0, list.Count + 1).Select(list.Item));
    }
}
