using System.Numerics;
using Farscope.Engine.UI;

namespace Farscope.Desktop.Ui;

/// <summary>Breaks a text into lines that fit a width and places them in a box by its alignment.</summary>
public static class TextLayout
{
    /// <summary>Lines of <paramref name="text"/>: hard breaks kept, words wrapped at <paramref name="maxWidth"/> when wrapping.</summary>
    public static List<string> Lines(string text, Func<string, float> measure, float maxWidth, bool wrap)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap || measure(paragraph) <= maxWidth) { lines.Add(paragraph); continue; }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate) > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>The top-left of each line inside <paramref name="box"/>.</summary>
    public static List<Vector2> Place(IReadOnlyList<string> lines, Func<string, float> measure, Rect box, float lineHeight, float horizontal, float vertical)
    {
        float total = lines.Count * lineHeight;
        float y = box.y + (box.height - total) * vertical;
        var at = new List<Vector2>(lines.Count);
        foreach (var line in lines)
        {
            at.Add(new Vector2(box.x + (box.width - measure(line)) * horizontal, y));
            y += lineHeight;
        }
        return at;
    }
}
