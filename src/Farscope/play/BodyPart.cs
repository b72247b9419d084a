namespace Farscope.Play;

/// <summary>The part of an animal a shot hit; precision levels need one of the named parts.</summary>
public enum BodyPart
{
    other = 0,
    head = 1,
    heart = 2,
    lungs = 3,
}
