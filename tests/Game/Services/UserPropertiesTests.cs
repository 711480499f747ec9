/*
 * Tests the tracker that counts sessions and time played, stores them and reports them to the
 * analytics. Add puts a new tracker on the stage, where a second one has to give way to the first.
 */
namespace Whirran.Tests.Game.Services;

public sealed class UserPropertiesTests
{
    [Fact]
    public void Counters_are_always_stored_and_reported_once_the_analytics_are_ready()
    {
        using var game = new ServicesLaunch(prepare: () => Add().AddSessionCount()).Started();
        var tracker = UserPropertiesTracker.Instance!;
        Assert.False(Add().Exists());
        Assert.Same(tracker, UserPropertiesTracker.Instance);

        tracker.AddSessionCount();
        Assert.True(tracker.SetProperty("ccol", 1.5f));
        Assert.False(tracker.SetProperty("unknown", 1));

        var reported = game.Journal.Where(line => (string?)line["name"] is "session" or "song_end" or "unknown");
        // The count made during preparation left no line of its own, yet it was stored: the one
        // after start-up reports 2. The unknown property leaves no line either.
        Assert.Collection(
            reported,
            line => Assert.Contains("\"2\"", line.ToJsonString()),
            line => Assert.Contains("\"1.5\"", line.ToJsonString()));
    }

    [Fact]
    public void The_clock_starts_at_the_first_background_and_skips_the_time_away()
    {
        using var game = new Launched();
        Add();
        // Ten seconds pass before the first background and ten more during it. Neither counts, so
        // of 23 seconds the last 3 are stored.
        foreach (bool inBackground in (bool[])[true, false])
        {
            game.RunFor(10);
            App.SetInBackground(inBackground);
        }

        game.RunFor(3);
        game.Relaunch();
        Assert.Equal(3, Prefs.GetFloat("total_time"), 0.1);
    }

    private static UserPropertiesTracker Add()
    {
        var tracker = new UserPropertiesTracker();
        Stage.Add(new SceneObject("Tracker", tracker));
        return tracker;
    }
}
