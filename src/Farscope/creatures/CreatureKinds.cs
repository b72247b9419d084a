namespace Farscope.Creatures;

// The value names are the game's own: sound names are built from them (coyote + "Dying").


/// <summary>The hostile animals, in the order the levels and the kill panel number them.</summary>
public enum Predator_Type
{
    coyote = 0, brownBear = 1, polarBear = 2, lion = 3, snowLeapord = 4, eagle = 5, owl = 6, vulture = 7, bat = 8,
    triceratops = 9, stegosaurus = 10, pteranodon = 11, trex = 12, ankylosaurus = 13, raptor = 14, tiger = 15,
    panther = 16, cheetah = 17, dragon = 18,
}

/// <summary>The livestock and game animals the predators chase.</summary>
public enum Prey_Animal_Type { goat = 0, deer = 1, buffalo = 2, moose = 3, rabbit = 4, duck = 5 }

/// <summary>How a predator moves: with a navigation agent, or steering itself through the air.</summary>
public enum Catagory { animal = 0, bird = 1 }

/// <summary>What a hit-zone collider stands for.</summary>
public enum BodyPart { other = 0, head = 1, heart = 2, lungs = 3 }
