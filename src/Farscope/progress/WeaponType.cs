namespace Farscope.Progress;

/// <summary>Which gun catalogue this is; it chooses the word of the catalogue's store keys.</summary>
public enum WeaponType
{
    sniper = 0,
    nonSniper = 1,
}
