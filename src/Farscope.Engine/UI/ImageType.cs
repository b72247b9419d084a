namespace Farscope.Engine.UI;

public enum ImageType
{
    /// <summary>The whole picture (or plain colour) fills the rectangle.</summary>
    Simple,
    /// <summary>Only <see cref="Image.fillAmount"/> of the picture shows, per <see cref="Image.fillMethod"/>.</summary>
    Filled,
}

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where a horizontal fill starts.</summary>
public enum OriginHorizontal { Left = 0, Right = 1 }

/// <summary>Where a vertical fill starts.</summary>
public enum OriginVertical { Bottom = 0, Top = 1 }

/// <summary>Where a radial fill starts.</summary>
public enum Origin360 { Bottom = 0, Right = 1, Top = 2, Left = 3 }
