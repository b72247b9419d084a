/*
 * Checks that Seams.Find returns the object now serving an interface, and null once that object is
 * gone. The small server classes declare their interfaces in servedSeams, and Host maps scene
 * names to builders that wake them. Each test loads a scene, looks a role up, destroys objects or
 * changes scene, then looks again. Destroy is carried out by a later frame, so a Step stands
 * between it and the lookup that depends on it.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Tests;

public interface IFirstRole { }
public interface ISecondRole { }

/// <summary>A manager serving two roles; its second copy is kept, as the effects manager's is.</summary>
public sealed class RoleManager : Singleton<RoleManager>, IFirstRole, ISecondRole
{
    protected override SecondCopy secondCopy => SecondCopy.KeepFirst;
    protected override IReadOnlyList<Type> servedSeams => [typeof(IFirstRole), typeof(ISecondRole)];
}

/// <summary>A plain stand-in serving one role, as a trial scene's director does.</summary>
public sealed class RoleStandIn : SeamServer, IFirstRole
{
    protected override IReadOnlyList<Type> servedSeams => [typeof(IFirstRole)];
}

/// <summary>Declares a role it does not play.</summary>
public sealed class WrongRole : SeamServer
{
    protected override IReadOnlyList<Type> servedSeams => [typeof(ISecondRole)];
}

public class SeamServerTests
{
    private static EngineHost Host() => new(r =>
    {
        r.Add("One", _ => new SceneObject("Manager").AddComponent<RoleManager>());
        r.Add("Two", _ => new SceneObject("Manager 2").AddComponent<RoleManager>());
        // A is added first and B second, so B is the last to wake and its entry for IFirstRole
        // replaces A's.
        r.Add("Stand-ins", _ => { new SceneObject("A").AddComponent<RoleStandIn>(); new SceneObject("B").AddComponent<RoleStandIn>(); });
        r.Add("Wrong", _ => new SceneObject("Wrong").AddComponent<WrongRole>());
        r.Add("Empty", _ => { });
    });

    [Fact]
    public void A_singleton_serves_its_roles_while_it_is_the_instance_and_a_kept_second_copy_serves_none()
    {
        var host = Host().Load("One");
        var first = RoleManager.instance!;
        Assert.Same(first, Seams.Find<IFirstRole>());
        Assert.Same(first, Seams.Find<ISecondRole>());

        // Without this the first manager would go with scene "One", and the manager in "Two" would
        // become the instance instead of a second copy.
        first.DontDestroyOnLoad(first.sceneObject);
        host.Load("Two").Step();
        var second = host.Find("Manager 2")!.GetComponent<RoleManager>()!;
        // The copy that serves nothing leaves first, to show that its teardown does not clear the
        // entries held by the instance.
        Behaviour.Destroy(second.sceneObject);
        host.Step();
        Assert.Same(first, Seams.Find<IFirstRole>());

        Behaviour.Destroy(first.sceneObject);
        host.Step();
        Assert.Null(Seams.Find<IFirstRole>());
        Assert.Null(Seams.Find<ISecondRole>());
    }

    [Fact]
    public void The_last_stand_in_to_wake_is_found_and_one_leaving_clears_only_its_own_entry()
    {
        var host = Host().Load("Stand-ins");
        var a = host.Find("A")!.GetComponent<RoleStandIn>()!;
        var b = host.Find("B")!.GetComponent<RoleStandIn>()!;
        Assert.Same(b, Seams.Find<IFirstRole>());

        Behaviour.Destroy(a.sceneObject);
        host.Step();
        Assert.Same(b, Seams.Find<IFirstRole>());
        host.Load("Empty");
        Assert.Null(Seams.Find<IFirstRole>());
    }

    [Fact]
    public void Declaring_a_role_the_class_does_not_play_fails_when_it_wakes()
    {
        var e = Assert.ThrowsAny<Exception>(() => Host().Load("Wrong"));
        // ToString includes inner exceptions, so the text is found even when the scene load wraps
        // the error.
        Assert.Contains("WrongRole is not a ISecondRole", e.ToString());
        Assert.Null(Seams.Find<ISecondRole>());
    }
}
