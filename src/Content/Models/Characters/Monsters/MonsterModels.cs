/*
 * Keeps a table from path to a lazily made body and turns an entry into a scene object on request.
 * Filling the table runs no body method; the first Build of a path does, and later ones assemble
 * the same MonsterBody again. A further monster of a known body needs only a row, whose habitat,
 * colours and guardian flag reach the body as a MonsterLook.
 */
using static Pickpaw.Content.Habitat;
using static Pickpaw.Content.MonsterBodies;

namespace Pickpaw.Content;

/// <summary>
/// Every monster, by the path in its row. A model stands on y = 0, faces +z, fits one cell and carries the animator of a fighter.
/// </summary>
public static class MonsterModels
{
    /// <summary>How far from its foe a fighter, the dog included, should stand for its blows to land.</summary>
    public const float FightingDistance = 1.5f;

    /// <summary>
    /// Names must differ: a repeated one makes the Dictionary constructor throw, which fails the
    /// type's initialisation and with it every Build. Each habitat has four rows, its guardian
    /// last.
    /// </summary>
    private static readonly Dictionary<string, Lazy<MonsterBody>> ByPath = new(
    [
        Monster("MossSlime", Slime, Moss, 0x7ccb4f, 0x4f9a35),
        Monster("AcornBeetle", Beetle, Moss, 0xa8693a, 0xe8c07a),
        Monster("ButtonCap", Mushroom, Moss, 0xe8494a, 0xfff6dc),
        Monster("KingSlime", Slime, Moss, 0x3fae7a, 0xffd24a, isGuardian: true),
        Monster("CactusImp", Cactus, Dune, 0x5fae58, 0xff7fa8),
        Monster("SandScorpion", Scorpion, Dune, 0xd9893f, 0x7a3f22),
        Monster("DuneWorm", Worm, Dune, 0xe6c078, 0xb5563a),
        Monster("ScorpionQueen", Scorpion, Dune, 0xb8402f, 0xffd24a, isGuardian: true),
        Monster("Glowshroom", Mushroom, Marsh, 0x9b6be0, 0x6ff5dc),
        Monster("BogFrog", Frog, Marsh, 0x2fae9b, 0xd8f0a0),
        Monster("MarshWisp", Wisp, Marsh, 0x6ff5dc, 0x2a7f8f),
        Monster("ToadBaron", Frog, Marsh, 0x7a4fb8, 0xf0c8ff, isGuardian: true),
        Monster("FrostBat", Bat, Frost, 0x6f8fd8, 0xe6f4ff),
        Monster("IceCrab", Crab, Frost, 0x7fd4f0, 0xffffff),
        Monster("SnowSlime", Slime, Frost, 0xf0f8ff, 0x9cc8ec),
        Monster("GlacierGolem", Golem, Frost, 0xa8dcf5, 0x3f7fd0, isGuardian: true),
        Monster("ClockworkMole", Mole, Rust, 0x8a8f99, 0xd98a4a),
        Monster("BoltBeetle", Beetle, Rust, 0xc8763a, 0x5fd0b8),
        Monster("ScrapCrab", Crab, Rust, 0x9a5a3a, 0xc8ccd4),
        Monster("ForemanMole", Mole, Rust, 0xd9a23a, 0x4a4f5a, isGuardian: true),
        Monster("FireNewt", Newt, Ember, 0xf0642f, 0xffd24a),
        Monster("CinderBat", Bat, Ember, 0x6a5058, 0xff7a3a),
        Monster("BasaltGolem", Golem, Ember, 0x77707f, 0xff6a2a),
        Monster("MagmaSalamander", Newt, Ember, 0xb8232a, 0xffb02a, isGuardian: true),
        Monster("CrystalWisp", Wisp, Starfall, 0xc8a8ff, 0xffe27a),
        Monster("CometWorm", Worm, Starfall, 0x5a62d8, 0x8fe8ff),
        Monster("MoonScorpion", Scorpion, Starfall, 0xc8cce8, 0x5a4fb0),
        Monster("StarColossus", Golem, Starfall, 0x5854c0, 0xffd24a, isGuardian: true),
    ]);

    /// <summary>
    /// Listing the keys builds no body. Dictionary does not promise their order.
    /// </summary>
    public static IEnumerable<string> Paths => ByPath.Keys;

    /// <summary>
    /// The path must match a key exactly, case included, or the lookup throws KeyNotFoundException.
    /// "Monster/CactusImp" yields an object named "CactusImp".
    /// </summary>
    public static SceneObject Build(string path)
    {
        var (whole, states) = ByPath[path].Value;
        return whole.Assemble(Path.GetFileName(path), states, shadowRadius: 0.5f);
    }

    /// <summary>
    /// Lazy runs the lambda once even if several threads ask, and it remembers an exception: a body
    /// method that throws fails again on each later Build.
    /// </summary>
    private static KeyValuePair<string, Lazy<MonsterBody>> Monster(
        string name, Func<MonsterLook, MonsterBody> body, Habitat home, int main, int accent, bool isGuardian = false) =>
        new($"Monster/{name}", new(() => body(new MonsterLook(home, Color.Hex(main), Color.Hex(accent), isGuardian))));
}
