namespace Farscope.Engine.Animation.Pose;

/// <summary>The child names the ready motions look for; model builders name their parts the same way.</summary>
public static class BoneNames
{
    public const string Body = "Body";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Tail = "Tail";
    /// <summary>The lower jaw, a child of the head: turning it nose-down opens the mouth.</summary>
    public const string Jaw = "Jaw";
    public const string LegFL = "LegFL";
    public const string LegFR = "LegFR";
    public const string LegBL = "LegBL";
    public const string LegBR = "LegBR";
    /// <summary>The two legs of a biped (birds, raptors).</summary>
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string WingL = "WingL";
    public const string WingR = "WingR";
    /// <summary>The outer wing beyond the wrist, a child of its wing: it folds back on the upstroke.</summary>
    public const string HandL = "HandL";
    public const string HandR = "HandR";

    public static readonly string[] FrontLegs = [LegFL, LegFR];
    public static readonly string[] BackLegs = [LegBL, LegBR];
}
