/*
 * Copies three numbers of the player state into labels each time that state's message arrives,
 * through a static method that takes its labels as arguments.
 */
namespace Pickpaw.Game;

/// <summary>Shows the player's attack, pickaxe attack and defence.</summary>
public sealed class PlayerPropertyUI : Component
{
    public required Label _attack_Text { get; init; }

    public required Label _shovelATK_Text { get; init; }

    public required Label _def_Text { get; init; }

    internal static void Show(PlayerStateData state, Label attack, Label shovelAttack, Label defence)
    {
        attack.ShowNumber(state.ATK);
        shovelAttack.ShowNumber(state.ShovelATK);
        defence.ShowNumber(state.DEF);
    }

    /// <summary>
    /// Show relies on the message carrying a PlayerStateData as its sender; another type would fail
    /// the cast.
    /// </summary>
    protected override void OnCreate() => App.Container.GetService<IMessageManager>().AddListener(
        GameMessageConfig.PlayerStateDataChange,
        message => Show((PlayerStateData)message.Sender!, _attack_Text, _shovelATK_Text, _def_Text));
}
