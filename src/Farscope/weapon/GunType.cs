namespace Farscope.Weapon;

/// <summary>The model a gun of the catalogue shows: the number a catalogue row's <c>gunType</c> holds.</summary>
public enum GunType
{
    m24 = 0,
    cheytac = 1,
    m24World = 2,
    kar1 = 3,
    m1_10 = 4,
    steyrscout = 5,
    doubleBarrel = 6,
    huntingRifle = 7,
    r870 = 8,
}
