namespace Farscope.Engine.Rendering;

public enum CameraClearMode
{
    /// <summary>Clears to the sky of the scene's render settings.</summary>
    Skybox,
    /// <summary>Clears to <see cref="Camera.backgroundColor"/>.</summary>
    SolidColor,
    /// <summary>Clears only depth: draws over the cameras before it (gun model, infrared layer).</summary>
    DepthOnly,
}
