using Kaldrune.Game.Looks;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>One of the six primary statistics.</summary>
/// <param name="InWizard">Its value for the character that is being created.</param>
/// <param name="Start">What a new character has, and what a chalice of memory brings it back to.</param>
/// <param name="Least">How far the wizard lets it be lowered.</param>
sealed record Statistic(string Help, Func<Sistema, Picture?> Icon, HubField<int> InWizard, int Start = 1, int Least = 1)
{
    /// <summary>In the order of the roster's tables.</summary>
    public static readonly IReadOnlyList<Statistic> All =
    [
        new(Topic.Strength, hub => hub.StatIconaForza, hub => ref hub.Forza),
        new(Topic.Magic, hub => hub.StatIconaMagia, hub => ref hub.Magia),
        new(Topic.Agility, hub => hub.StatIconaAgilita, hub => ref hub.Agilita),
        new(Topic.Speed, hub => hub.StatIconaVelocita, hub => ref hub.Velocita),
        new(Topic.Resistance, hub => hub.StatIconaResistenza, hub => ref hub.Resistenza),
        new(Topic.Constitution, hub => hub.StatIconaCostituzione, hub => ref hub.Costituzione, Start: 10, Least: 5),
    ];

    /// <summary>Spends a point (1) or takes one back (-1). False if there is none, or the value is at its floor.</summary>
    public static bool MovePoint(int step, ref int value, int floor, ref int unspent)
    {
        if (!(step > 0 && unspent > 0 || step < 0 && value > floor))
            return false;
        value += step;
        unspent -= step;
        return true;
    }
}
