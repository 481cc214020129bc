/*
 * Walks the store's tutorial through its steps and checks what each one sends to the server,
 * tracks and shows. A test sets the step directly, has the store display or advance it, and
 * presses the prompt's buttons through the fake scene, which records the outcome. The step numbers
 * matter as such, since they are what the server is sent.
 */
using static Quendrix.Client.Model.GameData;

namespace Quendrix.Client.Tests.Model;

public sealed class TutorialTests : StoreTest
{
    /// <summary>
    /// Runs after the base constructor and replaces its texts. Each prompt's text is its own key
    /// without the prefix, so the expected lists show which prompt came up.
    /// </summary>
    public TutorialTests()
    {
        string[] prompts = ["Welcome", "Map", "Move", "Building.SRV", "Building.BTN", "Building.CHK"];
        useTexts(
        [
            .. prompts.Concat(["Mission.BTN", "Mission.WIN", "Mission.END"]).Select(name => ("Tutorial." + name, name)),
            ("Label.Next", "Next"), ("Label.Pompiers", "Fire"), ("Label.Police", "Police"),
        ]);
    }

    [Fact]
    public void Each_step_is_reported_and_shows_its_prompt_and_side_bars()
    {
        m_store.tutorial = tutorial_enum.checking;
        List<(bool, bool)> bars = [];
        // Starts at step 0 and advances 16 times, so bars gets one entry for each of the steps 1
        // to 16: 1 + 2 + 13.
        while ((int)m_store.tutorial < 16)
        {
            m_store.tutorialNext();
            bars.Add(m_scene.sideBars);
        }

        assertSent([.. Enumerable.Range(1, 16).Select(step => $"spt|#|{step}")]);
        Assert.Equal([(false, false), (false, true), (false, true), .. Enumerable.Repeat((true, true), 13)], bars);
        Assert.Equal(("tutorial etape=welcome", "tutorial etape=16"), (m_scene.tracked[0], m_scene.tracked[^1]));
        Assert.Equal(
            [
                "Welcome [Next]",
                "right bar emptied", "search", "Map [ok]",
                "right bar emptied", "Move [ok]",
                "right bar filled", "Building.SRV [Fire] [Police]",
                "Building.BTN [ok]", "Building.CHK [ok]", "Mission.BTN [ok]", "Mission.WIN [ok]", "Mission.END [ok]",
            ],
            m_scene.shown);
    }

    /// <summary>
    /// Where both numbers are equal, as at 2 and 10, the button leaves the step alone.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(10, 10)]
    [InlineData(14, 15)]
    [InlineData(15, 16)]
    public void A_prompts_button_moves_on_at_most_one_step(int a_step, int a_next)
    {
        m_store.tutorial = (tutorial_enum)a_step;
        m_store.tutorialDisplay();
        // Kept because moving on may put another prompt's button in the scene; the second press
        // must come from the old prompt, and must not skip a step.
        var press = m_scene.press;
        press(0);
        press(0);
        Assert.Equal(a_next, (int)m_store.tutorial);
    }

    [Theory]
    [InlineData(0, 1, "choix service pompier")]
    [InlineData(1, 4, "choix service police")]
    public void The_service_is_reported_before_the_step(int a_button, int a_service, string a_event)
    {
        m_store.tutorial = tutorial_enum.building_srv;
        m_store.tutorialDisplay();
        m_scene.press(a_button);

        assertSent($"sps|#|{a_service}", "spt|#|5");
        Assert.Equal(a_service, m_store.service);
        Assert.Equal([a_event, "tutorial etape=building_btn"], m_scene.tracked);
    }

    [Fact]
    public void A_service_chosen_at_another_step_is_still_taken_but_does_not_move_on()
    {
        m_store.tutorial = tutorial_enum.building_srv;
        m_store.tutorialDisplay();
        // The same prompt is pressed twice: the first press moves from step 4 to 5, so the second
        // finds the tutorial already past the choice.
        var press = m_scene.press;
        press(0);
        press(1);

        assertSent("sps|#|1", "spt|#|5", "sps|#|4");
        Assert.Equal((tutorial_enum.building_btn, 4), (m_store.tutorial, m_store.service));
        Assert.Equal(["choix service pompier", "tutorial etape=building_btn", "choix service police"], m_scene.tracked);
    }

    /// <summary>
    /// Three rows for three cases: a known mission at the wrong step, an unknown mission at the
    /// right step, and both right.
    /// </summary>
    [Theory]
    [InlineData(12, 1, 12)]
    [InlineData(13, 99, 13)]
    [InlineData(13, 1, 14)]
    public void Only_the_end_of_a_known_mission_at_its_step_moves_on(int a_step, int a_ended, int a_next)
    {
        pushMissions(mission(1));
        m_store.tutorial = (tutorial_enum)a_step;
        feed($"dm||{a_ended}");
        Assert.Equal(a_next, (int)m_store.tutorial);
    }
}
