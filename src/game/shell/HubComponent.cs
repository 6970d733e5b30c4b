/*
 * Gives each component on the hub's node typed access to its siblings, so that one can call
 * another without a lookup of its own. A sibling is searched for with Node.Get on the first read,
 * and the reference found is kept in the property's own backing field for later reads. Nothing is
 * resolved on creation, so components can refer to one another in a circle. Gui and Random come
 * from World instead and are asked for afresh on each read.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Ai;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Save;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Game.Shell;

/// <summary>One of the game's main components. They sit side by side on the hub's node and reach each other directly.</summary>
public abstract class HubComponent : Behaviour
{
    /// <summary>
    /// A null result is not kept, so the next read searches again; once found, a sibling is not
    /// looked up a second time, even if it is later replaced.
    /// </summary>
    public Sistema Hub => field ??= Node.Get<Sistema>();
    public Personaggi Roster => field ??= Node.Get<Personaggi>();
    public Mobs Monsters => field ??= Node.Get<Mobs>();
    public Oggetti Items => field ??= Node.Get<Oggetti>();
    public StartADS Chests => field ??= Node.Get<StartADS>();
    public SaveAndLoad Saves => field ??= Node.Get<SaveAndLoad>();
    public Info Help => field ??= Node.Get<Info>();
    public BuildMatch Arena => field ??= Node.Get<BuildMatch>();
    public PosizionaTutti Placement => field ??= Node.Get<PosizionaTutti>();
    public OggettiSuTerreno GroundObjects => field ??= Node.Get<OggettiSuTerreno>();
    public AllInTheMatch Match => field ??= Node.Get<AllInTheMatch>();
    public EventiDinamici Events => field ??= Node.Get<EventiDinamici>();
    public Action Actions => field ??= Node.Get<Action>();
    public ActionList UsableActions => field ??= Node.Get<ActionList>();
    public EnableCaselle Targeting => field ??= Node.Get<EnableCaselle>();
    public DamageResult Combat => field ??= Node.Get<DamageResult>();
    public Death Deaths => field ??= Node.Get<Death>();
    public EndMatch Ending => field ??= Node.Get<EndMatch>();
    public IA Ai => field ??= Node.Get<IA>();
    public ScrollTerrain Pan => field ??= Node.Get<ScrollTerrain>();

    public Gui Gui => World.Gui;
    public RandomSource Random => World.Random;
}
