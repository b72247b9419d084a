namespace Farscope.Platform;

/// <summary>The door to the player's browser (the store page, the privacy policy).</summary>
public interface IUrlOpener
{
    void OpenURL(string url);
}
