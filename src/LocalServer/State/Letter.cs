namespace Quendrix.LocalServer.State;

/// <summary>A message in the inbox. An empty sender stands for the game itself.</summary>
sealed record Letter(int Id, string Subject, string Content, int SentAt, string Sender)
{
    public bool Read { get; set; }
}
