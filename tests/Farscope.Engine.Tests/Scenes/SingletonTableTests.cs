/*
 * Checks that a SingletonTable holds one object per type and that an EngineStatic holds one value
 * per engine. The first two tests use bare tables, the others read and write through the value
 * property, which follows the current engine. Constructing an EngineHost makes its engine current,
 * so the order of construction decides where a write lands.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Scenes;

public class SingletonTableTests
{
    private sealed class Catalogue { }

    [Fact]
    public void Clearing_removes_the_entry_only_for_the_object_that_holds_it()
    {
        var table = new SingletonTable();
        var first = new Catalogue();
        table.Set(first);

        // Another object of the same type must not remove the entry, so Clear needs the very
        // object that was set.
        Assert.False(table.Clear(new Catalogue()));
        Assert.Same(first, table.Get<Catalogue>());
        Assert.True(table.Clear(first));
        Assert.Null(table.Get<Catalogue>());
        Assert.False(table.Clear(first));
    }

    [Fact]
    public void GetOrAdd_makes_the_value_once_per_table()
    {
        int made = 0;
        var a = new SingletonTable();
        var b = new SingletonTable();
        Catalogue Make() { made++; return new Catalogue(); }

        // GetOrAdd runs four times here but Make only twice, once for a and once for b.
        Assert.Same(a.GetOrAdd(Make), a.GetOrAdd(Make));
        Assert.NotSame(a.GetOrAdd(Make), b.GetOrAdd(Make));
        Assert.Equal(2, made);
        Assert.Throws<InvalidOperationException>(() => new SingletonTable().GetOrAdd<Catalogue>(() => null!));
    }

    [Fact]
    public void A_static_kept_per_engine_has_a_value_in_each_engine_and_its_initial_value_in_a_new_one()
    {
        var shown = new EngineStatic<int>("shown", initialValue: 3);
        var first = new EngineHost();
        shown.value = 7;
        var second = new EngineHost();
        Assert.Equal(3, shown.value);
        // Raises 3 to 4 in the second engine only; the first still holds 7.
        shown.value++;

        first.engine.MakeCurrent();
        Assert.Equal(7, shown.value);
        Assert.Equal(4, shown.In(second.engine));
        shown.Set(second.engine, 9);
        Assert.Equal((7, 9), (shown.In(first.engine), shown.In(second.engine)));
    }

    [Fact]
    public void A_static_kept_per_engine_reads_its_initial_value_and_refuses_writes_where_no_engine_runs()
    {
        var slot = new EngineStatic<string>("first run", "yes");
        string? read = null;
        Exception? written = null;
        // A new thread has no current engine. Record.Exception keeps the failed write from
        // escaping the thread, which would end the process.
        var thread = new Thread(() =>
        {
            read = slot.value;
            written = Record.Exception(() => slot.value = "no");
        });
        thread.Start();
        thread.Join();

        Assert.Equal("yes", read);
        Assert.IsType<InvalidOperationException>(written);
        Assert.Contains("first run", written!.Message);
    }
}
