using System.Text.Json;
using System.Text.Json.Serialization;
using Farscope.Engine.Diagnostics;

namespace Farscope.Platform;

/// <summary>
/// The advert settings of this installation, read from <see cref="FileName"/> in the data directory:
/// the service key and unit identifiers (deployment values, never in code), and how our house-advert
/// service behaves per format, so every failure can be produced on purpose. A missing file gives the
/// defaults; a malformed or oversized one is reported plainly and gives the defaults too.
/// </summary>
public sealed class AdsSettings
{
    /// <summary>The file's name in the data directory; the one place that names it.</summary>
    public const string FileName = "ads-settings.json";
    public const int MaxFileBytes = 64 * 1024;

    public string sdkKey { get; set; } = "farscope-house-local";
    public AdUnitIds units { get; set; } = new();
    /// <summary>The network our house adverts report as their source.</summary>
    public string networkName { get; set; } = "FarscopeHouse";
    /// <summary>Seconds a full-screen advert counts down before it may be closed (rewarded: before it pays).</summary>
    public double showSeconds { get; set; } = 5;
    public AdFormatSettings interstitial { get; set; } = new();
    public AdFormatSettings rewarded { get; set; } = new();
    public AdFormatSettings banner { get; set; } = new();
    public AdFormatSettings mrec { get; set; } = new();
    public AdFormatSettings appOpen { get; set; } = new();

    public AdFormatSettings Of(AdFormat format) => format switch
    {
        AdFormat.Interstitial => interstitial,
        AdFormat.Rewarded => rewarded,
        AdFormat.Banner => banner,
        AdFormat.MRec => mrec,
        _ => appOpen,
    };

    /// <summary>US dollars an impression of <paramref name="format"/> pays: the file's figure, or a usual one for the format.</summary>
    public double RevenueOf(AdFormat format) => Of(format).revenue ?? format switch
    {
        AdFormat.Interstitial => 0.0025,
        AdFormat.Rewarded => 0.012,
        AdFormat.Banner => 0.0002,
        AdFormat.MRec => 0.0004,
        _ => 0.003,
    };

    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, FileName);

    /// <summary>The settings in <paramref name="dataDirectory"/>, or the defaults with the reason logged.</summary>
    public static AdsSettings Read(string dataDirectory)
    {
        string path = PathIn(dataDirectory);
        try
        {
            if (ServiceFiles.ReadSmall(path, MaxFileBytes) is not { } text) return new AdsSettings();
            var read = JsonSerializer.Deserialize(text, AdsSettingsJson.Default.AdsSettings);
            return read?.Checked() ?? Refuse(path, "it holds no settings");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return Refuse(path, e.Message);
        }
    }

    private AdsSettings Checked()
    {
        foreach (var format in Enum.GetValues<AdFormat>()) Of(format).Check(format);
        if (!double.IsFinite(showSeconds) || showSeconds < 0 || showSeconds > 120)
            throw new JsonException($"showSeconds must be between 0 and 120, not {showSeconds}.");
        return this;
    }

    private static AdsSettings Refuse(string path, string reason)
    {
        Log.Error($"The advert settings in '{path}' were not used ({reason}); the defaults apply.");
        return new AdsSettings();
    }
}

public sealed class AdUnitIds
{
    public string interstitial { get; set; } = "house-interstitial";
    public string rewarded { get; set; } = "house-rewarded";
    public string banner { get; set; } = "house-banner";
    public string mrec { get; set; } = "house-mrec";
    public string appOpen { get; set; } = "house-app-open";

    public string Of(AdFormat format) => format switch
    {
        AdFormat.Interstitial => interstitial,
        AdFormat.Rewarded => rewarded,
        AdFormat.Banner => banner,
        AdFormat.MRec => mrec,
        _ => appOpen,
    };
}

/// <summary>How the house service treats one format.</summary>
public sealed class AdFormatSettings
{
    /// <summary>Share of loads that find an advert (0..1); the rest fail with no fill.</summary>
    public double fillRate { get; set; } = 1;
    public double loadLatencySeconds { get; set; } = 0.5;
    /// <summary>The first this many loads fail with a network time-out, whatever the fill rate.</summary>
    public int failFirstLoads { get; set; }
    /// <summary>Share of shows that fail to display (0..1).</summary>
    public double displayFailureRate { get; set; }
    /// <summary>US dollars paid per impression; none given means the format's usual figure.</summary>
    public double? revenue { get; set; }

    internal void Check(AdFormat format)
    {
        static bool Share(double v) => double.IsFinite(v) && v is >= 0 and <= 1;
        if (!Share(fillRate) || !Share(displayFailureRate))
            throw new JsonException($"{format}: fillRate and displayFailureRate are shares between 0 and 1.");
        if (!double.IsFinite(loadLatencySeconds) || loadLatencySeconds is < 0 or > 600)
            throw new JsonException($"{format}: loadLatencySeconds must be between 0 and 600.");
        if (failFirstLoads < 0) throw new JsonException($"{format}: failFirstLoads cannot be negative.");
        if (revenue is { } r && (!double.IsFinite(r) || r is < 0 or > 100)) throw new JsonException($"{format}: revenue must be between 0 and 100 dollars.");
    }
}

[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = false,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    WriteIndented = true)]
[JsonSerializable(typeof(AdsSettings))]
internal sealed partial class AdsSettingsJson : JsonSerializerContext;
