using System.Diagnostics;
using Farscope.Engine.Diagnostics;
using Raylib_cs;

namespace Farscope.Desktop.Ui;

/// <summary>
/// TrueType fonts for the canvas, found through fontconfig or in the usual folders, loaded once at a
/// large size with the Latin letters the game writes (accents, degrees, dashes). When no font file can
/// be found, raylib's built-in font is used and the log says so once.
/// </summary>
internal sealed unsafe class FontLibrary : IDisposable
{
    public const int BaseSize = 64, GlyphPadding = 4;
    private static readonly string[] commonFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans{0}.ttf", "/usr/share/fonts/TTF/DejaVuSans{0}.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans{0}.ttf", "/usr/share/fonts/truetype/liberation/LiberationSans-{1}.ttf",
        "/Library/Fonts/Arial{2}.ttf", "C:/Windows/Fonts/arial{3}.ttf",
    ];
    private readonly Dictionary<(string name, bool bold), Font> loaded = new();
    private readonly Dictionary<(string name, bool bold), Task<Glyphs?>> preparing = new();
    private bool warned;

    /// <summary>The glyphs of a font drawn into their atlas, all of it work for the processor; only the texture needs the window's thread.</summary>
    private sealed record Glyphs(nint info, nint rectangles, int count, Image atlas);

    /// <summary>Starts drawing the default font's glyphs (plain and bold) off the window's thread, while the game starts.</summary>
    public FontLibrary()
    {
        foreach (var bold in new[] { false, true }) preparing[("", bold)] = Task.Run(() => Prepare("", bold));
    }

    public Font Get(string name, bool bold)
    {
        if (loaded.TryGetValue((name, bold), out var font)) return font;
        var glyphs = preparing.Remove((name, bold), out var early) ? early.GetAwaiter().GetResult() : Prepare(name, bold);
        if (glyphs == null)
        {
            if (!warned) Log.Warning("No TrueType font was found; the built-in font is used for text.");
            warned = true;
            font = Raylib.GetFontDefault();
        }
        else font = Upload(glyphs);
        loaded[(name, bold)] = font;
        return font;
    }

    // What raylib's own font loading does, split at the texture upload.
    private static Glyphs? Prepare(string name, bool bold)
    {
        var file = Find(name, bold);
        if (file == null) return null;
        byte[] data;
        try { data = File.ReadAllBytes(file); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        var codepoints = Codepoints();
        GlyphInfo* info;
        fixed (byte* d = data)
        fixed (int* c = codepoints)
            info = Raylib.LoadFontData(d, data.Length, BaseSize, c, codepoints.Length, FontType.Default);
        if (info == null) return null;
        Rectangle* rectangles;
        var atlas = Raylib.GenImageFontAtlas(info, &rectangles, codepoints.Length, BaseSize, GlyphPadding, 0);
        return new Glyphs((nint)info, (nint)rectangles, codepoints.Length, atlas);
    }

    private static Font Upload(Glyphs glyphs)
    {
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = glyphs.count,
            GlyphPadding = GlyphPadding,
            Glyphs = (GlyphInfo*)glyphs.info,
            Recs = (Rectangle*)glyphs.rectangles,
            Texture = Raylib.LoadTextureFromImage(glyphs.atlas),
        };
        Raylib.UnloadImage(glyphs.atlas);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        // Starts at 160 because 127 to 159 are control codes without glyphs.
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(['€', '–', '—', '‘', '’', '“', '”', '…', '•', '×', '→', '←']);
        return list.ToArray();
    }

    private static string? Find(string name, bool bold)
    {
        // An empty name in bold becomes "sans-serif:bold".
        var pattern = (string.IsNullOrEmpty(name) ? "sans-serif" : name) + (bold ? ":bold" : "");
        var viaFontconfig = FontconfigMatch(pattern);
        if (viaFontconfig != null) return viaFontconfig;
        // The fixed files ignore the requested name; only the weight still counts.
        foreach (var template in commonFiles)
        {
            var path = string.Format(template, bold ? "-Bold" : "", bold ? "Bold" : "Regular", bold ? " Bold" : "", bold ? "bd" : "");
            if (File.Exists(path)) return path;
        }
        return null;
    }

    private static string? FontconfigMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            // Passed as one argument, so a font name with spaces needs no quoting.
            start.ArgumentList.Add(pattern);
            using var p = Process.Start(start);
            if (p == null) return null;
            var file = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(2000);
            // fc-match answers with its nearest match, which can be in another font format.
            // Anything but an existing .ttf or .otf file counts as no match, and Find moves on to
            // the fixed list.
            return file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase) ? (File.Exists(file) ? file : null) : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null; // no fontconfig on this system
        }
    }

    public void Dispose()
    {
        // Fonts prepared but never drawn.
        foreach (var task in preparing.Values)
            if (task.GetAwaiter().GetResult() is { } unused)
            {
                Raylib.UnloadFontData((GlyphInfo*)unused.info, unused.count);
                Raylib.MemFree((void*)unused.rectangles);
                Raylib.UnloadImage(unused.atlas);
            }
        preparing.Clear();
        var fallback = Raylib.GetFontDefault();
        foreach (var font in loaded.Values)
            if (font.Texture.Id != fallback.Texture.Id) Raylib.UnloadFont(font);
        loaded.Clear();
    }
}
