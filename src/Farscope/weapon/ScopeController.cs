using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Weapon;

/// <summary>Keeps the simple scheme's scope picture on the screen: its centre never leaves the screen rectangle round the origin.</summary>
public sealed class ScopeController : Behaviour
{
    public RectTransform? scopeImage;
    public Vector3 defaultPosition;

    public override void Update() => MoveScope();

    public void MoveScope()
    {
        if (scopeImage == null) return;
        var app = runningEngine.application;
        scopeImage.transform.localPosition = Clamp(scopeImage.transform.localPosition, app.screenWidth, app.screenHeight);
    }

    public void ResetScopePosition()
    {
        if (scopeImage != null) scopeImage.transform.localPosition = defaultPosition;
    }

    /// <summary>x within ±width/2 and y within ±height/2, in whole halves; z as it was.</summary>
    public static Vector3 Clamp(Vector3 at, int width, int height)
    {
        int halfWidth = width / 2, halfHeight = height / 2;
        return new Vector3(Math.Clamp(at.X, -halfWidth, halfWidth), Math.Clamp(at.Y, -halfHeight, halfHeight), at.Z);
    }
}
