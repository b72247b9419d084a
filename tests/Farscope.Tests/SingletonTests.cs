/*
 * Checks the life of a Singleton's instance: who holds it, what happens to a second copy, and when
 * it is cleared. Loner and Keeper stand for the two second-copy rules, and their work counters
 * show whether a copy went on past base.Awake. Scene "One" makes the first copies and "Two" the
 * second ones; a first copy survives the change only after DontDestroyOnLoad. The threaded test
 * also shows that instances, EngineStatic values and GameData.shared belong to one engine, not to
 * the process.
 */
using Farscope.Content;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Tests;

/// <summary>A manager whose second copy destroys itself (the rule QualityManager follows).</summary>
public sealed class Loner : Singleton<Loner>
{
    protected override SecondCopy secondCopy => SecondCopy.DestroyItself;
    public int work;

    public override void Awake()
    {
        base.Awake();
        // base.Awake settles which copy is the instance, so it must run first. A refused copy
        // still returns here because its destruction is deferred, and this check keeps it from
        // doing the work.
        if (!isInstance) return;
        work++;
    }
}

/// <summary>A manager whose second copy stays and does its work (the rule of the later service managers).</summary>
public sealed class Keeper : Singleton<Keeper>
{
    protected override SecondCopy secondCopy => SecondCopy.KeepFirst;
    public int work;

    public override void Awake()
    {
        base.Awake();
        // There is no isInstance check, so a kept second copy counts its work too.
        work++;
    }
}

public class SingletonTests
{
    private static EngineHost Host() => new(r =>
    {
        r.Add("One", _ => { new SceneObject("Loner").AddComponent<Loner>(); new SceneObject("Keeper").AddComponent<Keeper>(); });
        r.Add("Two", _ => { new SceneObject("Loner 2").AddComponent<Loner>(); new SceneObject("Keeper 2").AddComponent<Keeper>(); });
        r.Add("Empty", _ => { });
    });

    [Fact]
    public void Two_engines_on_two_threads_keep_their_own_singletons_and_statics()
    {
        using var bothBuilt = new Barrier(2);
        using var bothChecked = new Barrier(2);
        // The default of -1 differs from both values the threads write (0 and 10), so a read that
        // missed the write would show.
        var slot = new EngineStatic<int>("test slot", -1);
        var seen = new (Loner? mine, Loner? read, Keeper? keeper, int value, GameData? data, bool stillMine)[2];

        void Run(int i)
        {
            var host = Host().Load("One");
            slot.value = i * 10;
            _ = GameData.shared;
            // Both engines have built their scene and written the slot before either reads, so
            // state shared between threads would show up as the other's value.
            bothBuilt.SignalAndWait();
            host.Step(30);
            seen[i] = (host.FindFirst<Loner>(), Loner.instance, Keeper.instance, slot.value, GameData.shared, false);
            // Neither engine clears its scene until both have recorded their readings.
            bothChecked.SignalAndWait();
            host.Load("Empty").Step();
            seen[i].stillMine = Loner.instance == null && slot.value == i * 10;
        }

        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() => Run(i))).ToArray();
        foreach (var t in threads) t.Start();
        // A thread stuck at a barrier fails the test after 30 seconds instead of hanging the run.
        // The recorded values are asserted below, on the test's own thread.
        foreach (var t in threads) Assert.True(t.Join(TimeSpan.FromSeconds(30)));

        for (int i = 0; i < 2; i++)
        {
            Assert.NotNull(seen[i].mine);
            Assert.Same(seen[i].mine, seen[i].read);
            Assert.Equal(1, seen[i].mine!.work);
            Assert.NotNull(seen[i].keeper);
            Assert.Equal(i * 10, seen[i].value);
            Assert.True(seen[i].stillMine, "the scene change cleared only this engine's manager");
        }
        Assert.NotSame(seen[0].mine, seen[1].mine);
        Assert.NotSame(seen[0].data, seen[1].data);
    }

    [Fact]
    public void Destroying_the_instance_clears_it_and_a_later_copy_takes_its_place()
    {
        var host = Host().Load("One");
        var first = Loner.instance!;
        Behaviour.Destroy(first.sceneObject);
        // Destroy only marks the object; the instance stays readable until the next frame carries
        // it out.
        Assert.Same(first, Loner.instance);
        host.Step();
        Assert.Null(Loner.instance);

        host.Load("Two");
        Assert.Equal("Loner 2", Loner.instance!.name);
        host.Load("Empty");
        Assert.Null(Loner.instance);
        Assert.Null(Keeper.instance);
    }

    [Fact]
    public void A_second_copy_that_destroys_itself_leaves_the_first_in_place()
    {
        var host = Host().Load("One");
        var first = Loner.instance!;
        first.DontDestroyOnLoad(first.sceneObject);

        // The step lets the second Loner's deferred destruction happen, so the Find below comes
        // back null.
        host.Load("Two").Step();

        Assert.Same(first, Loner.instance);
        Assert.Equal(1, first.work);
        Assert.Null(host.Find("Loner 2"));
    }

    [Fact]
    public void A_second_copy_that_is_kept_does_its_work_without_replacing_the_first()
    {
        var host = Host().Load("One");
        var first = Keeper.instance!;
        first.DontDestroyOnLoad(first.sceneObject);

        host.Load("Two").Step();
        var second = host.Find("Keeper 2")!.GetComponent<Keeper>()!;
        Assert.Same(first, Keeper.instance);
        Assert.False(second.isInstance);
        Assert.Equal((1, 1), (first.work, second.work));

        // The kept copy leaving does not clear the first; the first leaving does not promote the kept copy.
        Behaviour.Destroy(second);
        host.Step();
        Assert.Same(first, Keeper.instance);
        // Loading "Two" again supplies a fresh kept copy, which is present when the first is
        // destroyed and so could have been promoted.
        host.Load("Two").Step();
        Behaviour.Destroy(first.sceneObject);
        host.Step();
        Assert.Null(Keeper.instance);
        Assert.NotNull(host.Find("Keeper 2"));
    }

    [Fact]
    public void A_copy_made_by_Instantiate_is_a_second_copy()
    {
        var host = Host().Load("One");
        var first = Keeper.instance!;
        // The clone wakes while the first Keeper is alive, so it falls under the same KeepFirst
        // rule as a copy built by a scene.
        var clone = first.Instantiate(first.sceneObject).GetComponent<Keeper>()!;
        host.Step();

        Assert.False(clone.isInstance);
        Assert.Same(first, Keeper.instance);
        Behaviour.Destroy(clone.sceneObject);
        host.Step();
        Assert.Same(first, Keeper.instance);
    }
}
