/*
 * Answers the game's messages with requests to three audio materials. The listeners are added on
 * the first frame and removed on destruction, and the scene object is kept when scenes change, so
 * one instance serves scene after scene. A handler picks a list of names, the material's typeTag
 * turns it into a mask, and PlayAudio gets that mask. The handles of sound effects are dropped,
 * while the one of the music stays in bgm, so that the music can be stopped at the end.
 */
namespace Audios;

/// <summary>Turns the game's messages into sounds and music, for the whole run.</summary>
public sealed class GameAudioManager : Component
{
    public const float MusicVolume = 0.3f;

    // A sound's tags are who makes it and what happens. An empty name is filled in from each message.
    private readonly string?[] BrokenTags = ["", "Broken"];
    private readonly string?[] HitTags = ["", "Hit"];
    private readonly string?[] monsterAttack = ["", "Attack"];
    private readonly string?[] monsterDie = ["", "Die"];
    private readonly string?[] monsterUnderAttack = ["", "UnderAttack"];
    private readonly string?[] playerAttack = ["Player", "Attack"];
    private readonly string?[] PlayerDie = ["Player", "PlayerDie"];
    private readonly string?[] PlayerUnderAttack = ["Player", "UnderAttack"];

    private IMessageManager? _messageManager;
    private AudioTaskSequenceHandle bgm;

    /// <summary>Bricks and the bomb.</summary>
    public required AudioMaterial UnitAudioMaterial { get; init; }

    public required AudioMaterial BgmAudioMaterial { get; init; }

    /// <summary>Fights.</summary>
    public required AudioMaterial AnimationAudioManager { get; init; }

    /// <summary>
    /// Each read builds new delegates. Delegates of the same method on the same object compare
    /// equal, so OnDestroy can take off what OnFirstFrame added.
    /// </summary>
    private (string Key, Action<MessageInfo> Handler)[] Subscriptions =>
    [
        (GameMessageConfig.HitBricks, OnHitBricks),
        (GameMessageConfig.BrokenBricks, OnBrokenBricks),
        (GameMessageConfig.Bomb, OnBomb),
        (GameMessageConfig.PlayerAtk, OnPlayerAnimationAttack),
        (GameMessageConfig.PlayerAnimationUnderAttack, OnPlayerAnimationUnderAttack),
        (GameMessageConfig.PlayerDie, OnPlayerDie),
        (GameMessageConfig.MonsterAtk, OnMonsterAnimationAttack),
        (GameMessageConfig.MonsterAnimationUnderAttack, OnMonsterAnimationUnderAttack),
        (GameMessageConfig.MonsterDie, OnMonsterDie),
        (GameMessageConfig.PlayerBgm, PlayerBgm),
    ];

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        // Set before the listeners are added, so that the first music message already finds this
        // volume.
        AudioManager.SetVolume(AudioType.BGM, MusicVolume);
        _messageManager = App.Container.GetService<IMessageManager>();
        foreach (var (key, handler) in Subscriptions)
            _messageManager.AddListener(key, handler);
    }

    protected override void OnDestroy()
    {
        // The manager is null if this is destroyed before its first frame. bgm then has the
        // default id 0, which names no sequence, as constructed handles count from 1.
        foreach (var (key, handler) in Subscriptions)
            _messageManager?.RemoveListener(key, handler);
        AudioManager.Stop(bgm);
    }

    private static void Play(AudioMaterial material, params string?[] names) =>
        material.PlayAudio(material.typeTag.GetTag(names), AudioInfo.Null);

    /// <summary>
    /// Writes into the shared array itself: the maker "A" turns "", "Hit" into "A", "Hit". The name
    /// stays until the next such message overwrites it, so the tag has to be worked out at once, as
    /// Play does. Arrays with a fixed first name, such as playerAttack, must not be passed here.
    /// </summary>
    private static string?[] MadeBy(string?[] names, string? maker)
    {
        names[0] = maker;
        return names;
    }

    private void OnHitBricks(MessageInfo message) => Play(UnitAudioMaterial, MadeBy(HitTags, (string?)message.Content));

    private void OnBrokenBricks(MessageInfo message) => Play(UnitAudioMaterial, MadeBy(BrokenTags, (string?)message.Content));

    private void OnBomb(MessageInfo message) => Play(UnitAudioMaterial, "Bomb");

    private void OnPlayerAnimationAttack(MessageInfo message) => Play(AnimationAudioManager, playerAttack);

    private void OnPlayerAnimationUnderAttack(MessageInfo message) => Play(AnimationAudioManager, PlayerUnderAttack);

    private void OnPlayerDie(MessageInfo message) => Play(AnimationAudioManager, PlayerDie);

    /// <summary>
    /// The monster comes as a MonsterObject in Sender here, as a MonsterObject in Content when it
    /// is hit, and as a Monster in Sender when it dies. A message that carries something else fails
    /// at the cast.
    /// </summary>
    private void OnMonsterAnimationAttack(MessageInfo message) =>
        Play(AnimationAudioManager, MadeBy(monsterAttack, ((MonsterObject)message.Sender!).Monster.Data.AudioName));

    private void OnMonsterAnimationUnderAttack(MessageInfo message) =>
        Play(AnimationAudioManager, MadeBy(monsterUnderAttack, ((MonsterObject)message.Content!).UnitDataConfig.AudioName));

    private void OnMonsterDie(MessageInfo message) =>
        Play(AnimationAudioManager, MadeBy(monsterDie, ((Monster)message.Sender!).Data.AudioName));

    private void PlayerBgm(MessageInfo message) =>
        bgm = BgmAudioMaterial.PlayAudio(BgmAudioMaterial.typeTag.NameToTag((string?)message.Content), AudioInfo.Null);
}
