using System.Globalization;
using System.Text;

namespace Farscope.Desktop;

/// <summary>
/// What the game prints goes to a terminal, and much of it quotes what it was given (an option's value, a
/// script's line, a file name). A control character in there would move the cursor, clear the screen or
/// retitle the window, so every one but the line break is printed as \xHH instead.
/// </summary>
internal sealed class TerminalText(TextWriter inner) : TextWriter
{
    public static void EscapeControlCharacters()
    {
        Console.SetOut(Synchronized(new TerminalText(Console.Out)));
        Console.SetError(Synchronized(new TerminalText(Console.Error)));
    }

    public override Encoding Encoding => inner.Encoding;

    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape)) return text;
        var escaped = new StringBuilder(text.Length + 8);
        foreach (char c in text)
        {
            if (NeedsEscape(c)) escaped.Append(@"\x").Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
            else escaped.Append(c);
        }
        return escaped.ToString();
    }

    public override void Write(char value) => inner.Write(NeedsEscape(value) ? Escape(value.ToString()) : value.ToString());
    public override void Write(string? value) => inner.Write(value == null ? null : Escape(value));
    public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));
    public override void WriteLine(string? value) => inner.WriteLine(value == null ? null : Escape(value));
    public override void WriteLine() => inner.WriteLine();
    public override void Flush() => inner.Flush();

    // Tabs and line ends lay text out; everything else in the C0 and C1 sets (ESC, BEL, CR, DEL…) controls the terminal.
    private static bool NeedsEscape(char c) => char.IsControl(c) && c is not ('\n' or '\t');
}
