/*
 * Runs the same session twice on an isolated device, then parses the analytics file line by line
 * to check what was written and in what order.
 */
using System.Text.Json.Nodes;
using Quendrix.Client.App;
using Quendrix.Engine.Devices;
using Quendrix.Tests;

namespace Quendrix.Client.Tests.App;

public sealed class ManagerAnalyticsTests
{
    [Fact]
    public void Use_is_recorded_from_the_one_start_on_a_record_a_line()
    {
        using var folder = new TempFolder();
        AnalyticsClient client = Device.Isolated(folder.Path).Analytics;
        var analytics = new ManagerAnalytics(client, "key");

        // Round one records nothing until its closing startSession; round two adds user, event,
        // event and end, and its own startSession adds no second start.
        for (int round = 0; round < 2; round++)
        {
            analytics.logUser("7");
            analytics.trackEvent0("affichage titre");
            analytics.trackEvent1("affichage detail alliance", "nom", "Les \"Bleus\"\n");
            analytics.endSession();
            analytics.startSession();
        }

        JsonNode[] records = [.. File.ReadLines(client.Path).Select(line => JsonNode.Parse(line)!)];
        Assert.Equal(["start", "user", "event", "event", "end"], records.Select(record => (string?)record["kind"]));
        Assert.Equal("Les \"Bleus\"\n", (string?)records[3]["parameters"]?["nom"]);
    }
}
