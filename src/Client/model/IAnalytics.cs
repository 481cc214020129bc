namespace Quendrix.Client.Model;

/// <summary>Where the player's progress is reported.</summary>
interface IAnalytics
{
    /// <summary>Reports an event.</summary>
    void trackEvent0(string a_name);

    /// <summary>Reports an event with one parameter.</summary>
    void trackEvent1(string a_name, string a_key, string a_value);
}
