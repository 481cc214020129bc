namespace Quendrix.LocalServer.Tests.Desks;

/// <summary>Picks messages and fields out of what a <see cref="Caller"/> heard.</summary>
static class Heard
{
    extension(string[] a_lines)
    {
        /// <summary>The last direct answer.</summary>
        public string Answer() => a_lines.Push("");

        /// <summary>The last push with this code.</summary>
        public string Push(string a_code) => a_lines.LastOrDefault(line => line.StartsWith(a_code + '|'))
            ?? throw new InvalidOperationException($"No \"{a_code}\" among:\n{string.Join('\n', a_lines)}");

        public string[] Codes() => Array.ConvertAll(a_lines, line => line.Field(0));

        /// <summary>The status of the first vehicle of the last "uv".</summary>
        public int Status() => a_lines.Push("uv").Int(8);
    }

    extension(string a_line)
    {
        public string Field(int a_index) => a_line.Split('|')[a_index];

        public int Int(int a_index) => int.Parse(a_line.Field(a_index));
    }
}
