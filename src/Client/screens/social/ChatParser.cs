/*
 * Splits each line at its bars and picks the reading by the first field. Announcements store a
 * field count that later player lines need to find where their text starts, so lines must be read
 * in the order they came.
 */
using System.Globalization;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>Reads the chat service's lines, remembering how many header fields it announced.</summary>
sealed class ChatParser
{
    public const int CHANNELS = 3;

    int m_paramCount;

    /// <summary>The line's message, if any; the service's own go on the current channel. Throws on a malformed line.</summary>
    public ChatMsg? read(string a_line, int a_currentChannel)
    {
        string[] fields = a_line.TrimEnd('\r').Split('|');
        switch (fields)
        {
            case ["p", var count, ..]:
                m_paramCount = _number(count);
                return null;
            case ["welcome", var count, ..]:
                m_paramCount = _number(count);
                return new(a_currentChannel, fields[2]);
            case ["warning", var text, ..]:
                return new(a_currentChannel, text);
            // A player's line starts with a bar, hence the empty first field; with fewer than five
            // fields it is ignored.
            case ["", _, _, _, _, ..]:
                return _readPlayer(fields);
            default:
                return null;
        }
    }

    static int _number(string a_field) => int.Parse(a_field, CultureInfo.InvariantCulture);

    ChatMsg _readPlayer(string[] a_fields)
    {
        int channel = _number(a_fields[3]);
        if (channel is < 0 or >= CHANNELS)
            throw new InvalidDataException($"there is no channel {channel}");
        var (color, marks) = a_fields[4..] switch
        {
            ["a", _, ..] => (COLOR_CHAT_TEXT_ADMIN, 1),
            ["m", _, ..] => (COLOR_CHAT_TEXT_MODERATOR, 1),
            _ => (COLOR_TEXT, 0),
        };
        // Joining restores bars typed within the text. With a count of 3, "|7|nick|1|hi|there" has
        // its text from field 4 on, "hi|there"; a mark moves the start to field 5.
        string text = string.Join('|', a_fields[(m_paramCount + 1 + marks)..]);
        return new(channel, text) { id = a_fields[1], nickname = a_fields[2], color = color };
    }
}
