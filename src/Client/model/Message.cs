namespace Quendrix.Client.Model;

/// <summary>A message of the inbox.</summary>
sealed class Message
{
    public int id { get; set; }
    public string subject { get; set; } = "";
    public string content { get; set; } = "";
    public string sender { get; set; } = "";
    public bool read { get; set; }

    /// <summary>Seconds since 1970, UTC.</summary>
    public int date { get; set; }

    /// <summary>Whether it names a sender; otherwise it is from the game itself.</summary>
    public bool fromAlliance { get; set; }
}
