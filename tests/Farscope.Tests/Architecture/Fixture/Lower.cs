using System.Collections;
using Farscope.Tests.Architecture.Fixture.Upper;

namespace Farscope.Tests.Architecture.Fixture.Lower;

// The lower room of the reader's fixture: each member reaches the upper room in one way only, so the
// reader's tests see which ways it finds. No member is ever run.
#pragma warning disable CA1822, IDE0051, IDE0052, CS0649, CS0169

public sealed class Planted
{
    private UpperThing? field;

    public void Parameter(UpperThing thing) { }

    public UpperThing? Returned() => null;

    public object Created() => new UpperThing();

    public int StaticCall() => UpperThing.Count();

    public int StaticField() => UpperThing.shared;

    public Func<int> Lambda() => () => UpperThing.Count();

    public Func<object> Closure(int seed) => () => seed + UpperThing.Count();

    public Func<bool> Captured()
    {
        UpperThing? thing = null;
        return () => thing == null;
    }

    public bool LocalFunction()
    {
        UpperBase? thing = null;
        return Check();
        bool Check() => thing == null;
    }

    public IEnumerable Routine()
    {
        yield return UpperThing.Count();
    }

    public async Task<int> Later()
    {
        await Task.Yield();
        return UpperThing.Count();
    }

    public bool Tested(object value) => value is UpperBase;

    public Type Token() => typeof(IUpperRole);

    public int Array() => new UpperPoint[2].Length;

    public object GenericArgument() => new List<UpperPoint>();

    public object MethodArgument() => Make<UpperBase>();

    public object Local()
    {
        UpperPoint point = default;
        return point.x;
    }

    public int Caught()
    {
        try { return 0; }
        catch (UpperException) { return 1; }
    }

    private static object Make<T>() where T : new() => new T();

    public sealed class Nested
    {
        private UpperBox<int>? box;
    }
}

public sealed class Child : UpperBase { }

public sealed class Role : IUpperRole { }

public sealed class Constrained<T> where T : UpperBase { }

public sealed class Sideways
{
    // A use inside the lower room itself is no edge between rooms.
    private Planted? neighbour;
}
