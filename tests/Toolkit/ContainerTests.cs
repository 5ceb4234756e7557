/*
 * Checks how the container picks constructors, shares singletons, disposes of them and reports
 * failures. The static constructor hands InjectBake the construction delegates once for the class,
 * while every test gets a fresh container from xUnit. The nested types are small services, each
 * shaped to bring out one behaviour.
 */
namespace Pickpaw.Tests;

public class ContainerTests
{
    private readonly Collection _container = new();

    static ContainerTests()
    {
        InjectBake.AddConstruction(typeof(Ore), [(_, _) => new Ore()]);
        // A delegate casts its arguments by position, so the indexes must follow the parameter
        // order of the constructor it calls.
        InjectBake.AddConstruction(typeof(Forge), [(args, _) => new Forge((Ore)args[0]!, (IServiceResolver)args[1]!)]);
        InjectBake.AddConstruction(typeof(Loop), [(args, _) => new Loop((Loop)args[0]!)]);
        InjectBake.AddConstruction(typeof(Flaky), [(_, _) => new Flaky()]);
        // Listed from most parameters to fewest, which is not the order in which Smith declares
        // its constructors.
        InjectBake.AddConstruction(typeof(Smith),
        [
            (args, _) => new Smith((Ore)args[0]!, (Forge)args[1]!),
            (args, _) => new Smith((Ore)args[0]!),
            (_, _) => new Smith(),
        ]);
    }

    [Fact]
    public void A_singleton_is_built_once_shared_with_its_dependants_and_disposed_once()
    {
        Register(typeof(Forge), typeof(Ore));
        // This second Ore must lose to the registration above. Were it used, the count after
        // disposal would be 101 instead of 1.
        _container.AddSingleton(new Ore { Disposals = 100 });

        var forge = _container.GetService<Forge>();

        Assert.Same(forge, forge.Resolver.GetService<Forge>());
        Assert.Same(forge.Ore, _container.GetService<Ore>());
        _container.Dispose();
        Assert.Equal(1, forge.Ore.Disposals);
    }

    [Fact]
    public void The_longest_constructor_that_can_be_served_is_chosen_as_registrations_arrive()
    {
        // Transient, so each request builds a new Smith and chooses again: 0 arguments, then 1
        // with Ore, then 2 with Forge.
        _container.Add(typeof(Smith), typeof(Smith), ServiceLifetime.Transient);
        Assert.Equal(0, _container.GetService<Smith>().Arguments);
        Register(typeof(Ore));
        Assert.Equal(1, _container.GetService<Smith>().Arguments);
        Register(typeof(Forge));
        Assert.Equal(2, _container.GetService<Smith>().Arguments);
    }

    [Fact]
    public void An_unknown_service_fails_while_a_missing_dependency_gives_null_for_good()
    {
        Register(typeof(Forge));
        var unknown = Assert.Throws<InvalidOperationException>(_container.GetService<Ore>);
        Assert.Equal($"Unable find service {typeof(Ore).FullName}", unknown.Message);
        Assert.Null(_container.GetService<Forge>());

        Register(typeof(Ore));
        Assert.NotNull(_container.GetService<Ore>());
        // The null of the first request sticks, even though Ore can now be served.
        Assert.Null(_container.GetService<Forge>());
    }

    [Fact]
    public void Bad_registrations_and_cycles_are_errors_and_a_failed_build_is_tried_again()
    {
        Register(typeof(Loop), typeof(Flaky));

        Assert.Throws<ArgumentException>(() => _container.AddSingleton(typeof(Ore), "not an ore"));
        // An interface has no constructor, so it is refused on registration, before anything asks
        // for it.
        Assert.EndsWith("没有有效构造!!!", Record.Exception(() => Register(typeof(IComparable)))?.Message);
        Assert.StartsWith("Circular", Assert.Throws<InvalidOperationException>(_container.GetService<Loop>).Message);
        Assert.Throws<IOException>(_container.GetService<Flaky>);
        Assert.NotNull(_container.GetService<Flaky>());
    }

    private void Register(params Type[] types) =>
        Array.ForEach(types, type => _container.Add(type, type, ServiceLifetime.Singleton));

    /// <summary>
    /// Implements the container's own IDisposable, not the one in System.
    /// </summary>
    private sealed class Ore : TarnTool.DI.IDisposable
    {
        public int Disposals;

        public void Dispose() => Disposals++;
    }

    private sealed record Forge(Ore Ore, IServiceResolver Resolver);

    private sealed class Loop(Loop inner)
    {
        public Loop Inner => inner;
    }

    private sealed class Flaky
    {
        /// <summary>
        /// Static, so the count outlives the failed instance: the first build sees 0 and throws,
        /// the second sees 1 and succeeds.
        /// </summary>
        private static int _attempts;

        public Flaky() => _ = _attempts++ > 0 ? 0 : throw new IOException();
    }

    private sealed class Smith
    {
        public Smith(Ore ore) => Arguments = 1;

        public Smith() => Arguments = 0;

        public Smith(Ore ore, Forge forge) => Arguments = 2;

        public int Arguments { get; }
    }
}
