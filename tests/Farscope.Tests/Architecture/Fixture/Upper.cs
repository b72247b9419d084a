namespace Farscope.Tests.Architecture.Fixture.Upper;

// The upper room of the reader's fixture: the types the lower room reaches up to.

public class UpperThing
{
    public static int shared = 1;
    public static int Count() => 2;
}

public class UpperBase { }

public interface IUpperRole { }

public struct UpperPoint { public int x; }

public sealed class UpperBox<T> { }

public sealed class UpperException : Exception { }
