/*
 * Switches the backdrop on or off and keeps the camera and the animals in step with it.
 * LiveSceneStaus is the full switch, while EnvironemntStatus toggles the objects alone.
 */
using Farscope.Engine.Rendering;

namespace Farscope.Frontend;

// The live 3D backdrop behind the menus, or its still picture on a low-end device.
public sealed partial class MenuHandler
{
    public void EnvironemntStatus(bool status)
    {
        if (levelsData.lowEndDevice)
        {
            backGroundImage?.SetActive(status);
            return;
        }
        environment?.SetActive(status);
        cameraMovement?.SetActive(status);
    }

    /// <summary>
    /// The camera's clear mode follows status on a low-end device too, although there just the
    /// still picture is toggled.
    /// </summary>
    public void LiveSceneStaus(bool status)
    {
        EnvironemntStatus(status);
        if (status) ResetAnimators();
        if (mainCamera != null) mainCamera.clearFlags = status ? CameraClearMode.Skybox : CameraClearMode.SolidColor;
    }

    public void ResetAnimators()
    {
        foreach (var walker in allWalkingAnimals)
            walker.animator?.SetBool(walker.animationToPlay, true);
    }
}
