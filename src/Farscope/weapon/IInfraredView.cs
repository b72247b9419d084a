namespace Farscope.Weapon;

/// <summary>The infrared view of the player's camera: the world greyed, the animals in heat colours.</summary>
public interface IInfraredView
{
    void InfraredOn();
    void InfraredOff();
    bool isOn { get; }
}
