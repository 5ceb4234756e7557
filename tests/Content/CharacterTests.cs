/*
 * Poses the fighter models by animating them, measures the result, and takes two pictures of the
 * cast. Each test runs inside Isolated.Run and puts its models on the stage. Triggers take effect
 * only as Play lets time pass, so states, events and corners are read after it.
 * AssertBothBlowsLand serves the monsters and the dog alike, and Corners gives the posed meshes as
 * world points for measuring.
 */
using static Pickpaw.Tests.Stage;

namespace Pickpaw.Tests;

public sealed class CharacterTests
{
    // The fight view takes a dead monster away, and holds the dog's pose, this far into the death.
    private const float DeathsEnd = 0.75f;

    [Fact]
    public void Every_monster_row_has_a_model_that_fits_its_cell_lands_both_blows_and_is_gone_in_time() => Isolated.Run(() =>
        Assert.All(new ContentFiles(Application.ContentFolder).Rows<MonsterConfigData>().Select(entry => entry.Row.Path), path =>
        {
            var monster = Put(MonsterModels.Build(path));
            // Measured from the world's origin along the wider of X and Z. The limits catch a
            // model too small for its cell as well as one too wide.
            Assert.InRange(Corners(monster).Max(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Z))), 0.35f, 0.58f);
            AssertBothBlowsLand(monster, "HitPlayer");

            var animator = monster.Require<Animator>();
            // Both triggers are set before any time passes, so the death must win over the flinch.
            // Otherwise the loop would end after one frame, with the monster still upright.
            animator.SetTrigger("GitHit");
            animator.SetTrigger("Die");
            do
                Play(Frame);
            while (animator is { State: "Die", NormalizedTime: < DeathsEnd });
            Assert.InRange(Corners(monster).Max(corner => corner.Y), 0, 0.05f);
            monster.Destroy();
        }));

    [Fact]
    public void The_dog_runs_fights_stays_down_when_dead_and_gets_up_again() => Isolated.Run(() =>
    {
        var dog = Put(DogModel.Build());
        var animator = dog.Require<Animator>();
        AssertBothBlowsLand(dog, "HitMonster");

        (Action Order, string State)[] steps =
        [
            (() => animator.SetFloat("RunNumber", 0.7f), "Run"),
            (() => animator.SetFloat("RunNumber", 0), "Idle"),
            (() => animator.SetBool("Run", true), "Run"),
            (() => animator.SetTrigger("Die"), "Die"),
            (() => animator.SetBool("Run", false), "Die"),
            (() => animator.SetTrigger("GitHit"), "Die"),
            (() => animator.SetTrigger("Resurgence"), "Idle"),
        ];
        // Each step starts from the state that the last one left. Run is switched off while the
        // dog lies dead, so Resurgence leads to Idle.
        foreach (var (order, state) in steps)
        {
            order();
            Play(1.5f);
            Assert.Equal(state, animator.State);
        }

        Assert.Equal(DogModel.Height, Corners(dog).Max(corner => corner.Y), 0.08);
        Assert.Equal(0, BytesAllocatedIn(5));
    });

    [Fact]
    public void The_cast_sits_for_its_pictures() => Isolated.Run(() =>
    {
        using var host = new WindowlessHost { PictureSize = new(Screen.Width, Screen.Height) };
        var backdrop = new Background(Color.Hex(0x24404a), Color.Hex(0x3f7268));
        var camera = new Camera { IsOrthographic = true, Background = backdrop };
        Put(new SceneObject("Camera").At(0, 0, -20).With(camera));

        Sheet("monsters", columns: 4, spacing: 1.3f, [.. MonsterModels.Paths.Select(MonsterModels.Build)]);
        var islanders = Enum.GetValues<Islander>().Select(IslanderModels.Build);
        Sheet("islanders", columns: 3, spacing: 1.5f, [DogModel.Build(), .. islanders]);

        void Sheet(string name, int columns, float spacing, SceneObject[] cast)
        {
            var half = new Vector2(1, (float)Screen.Height / Screen.Width) * columns * spacing / 2;
            // Whole-number division counts the rows, so the cast must fill its last one. Five
            // members in four columns would count as one row, and the fifth would stand below the
            // picture.
            var rowHeight = 2 * half.Y / (cast.Length / columns);
            camera.OrthographicSize = half.Y;
            var sheet = Put(new SceneObject(name).Holding(cast.Select((member, i) => member.Turned(8, 200)
                .At((i % columns + 0.5f) * spacing - half.X, half.Y - (i / columns + 0.87f) * rowHeight, 0))));
            Play(0.5f);
            host.SavePicture(Path.Combine(GameDriver.PictureFolder, $"{name}.png"));
            // Both sheets share one camera, so the first must be gone before the second is
            // pictured.
            sheet.SetActive(false);
        }
    });

    // The fight waits for each blow, so one that a flinch cut short would stall it.
    private static void AssertBothBlowsLand(SceneObject fighter, string hit)
    {
        var (animator, heard) = (fighter.Require<Animator>(), fighter.Add(new Ears()));
        foreach (var attack in new[] { "Attack1", "Attack2" })
        {
            heard.Names.Clear();
            animator.SetTrigger(attack);
            Play(0.1f);
            animator.SetTrigger("GitHit");
            Play(1.3f);
            // Assert.Single fails on a lost blow and on a doubled one.
            Assert.Equal((hit, "Idle"), (Assert.Single(heard.Names), animator.State));
        }
    }

    private static IEnumerable<Vector3> Corners(SceneObject model) =>
        model.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh!.Positions.Select(part.Transform.ToWorld));
}
