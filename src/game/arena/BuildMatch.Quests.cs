using Kaldrune.Game.Arena.Quests;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;

namespace Kaldrune.Game.Arena;

// The quest board. Its tables are indexed by quest slot, then stage, then enemy entry.
public sealed partial class BuildMatch
{
    /// <summary>The slot of the duel or climb. The offers come before it.</summary>
    public const int SpecialQuest = 5;

    /// <summary>The offers on the board, the stages of a quest, and the enemy entries of a stage.</summary>
    public readonly int MaxNumQuests = SpecialQuest, MaxNumStages = 10, MaxNumTipiNemiciStages = 5;

    /// <summary>The number of climbs.</summary>
    public int MaxNumScalate;

    /// <summary>The title, in the language of the moment it was written.</summary>
    public string[] QuestNome = [];

    /// <summary>0 in an empty slot.</summary>
    public int[] QuestNumStages = [];

    /// <summary>One of <see cref="StageType"/>, and one of <see cref="StageSubType"/>.</summary>
    public string[,] StageTipo = null!, StageSottoTipo = null!;

    /// <summary>The terrain, the enemies left (-1 when not counted) and the game cycles left (-1 without a limit).</summary>
    public int[,] StageTerrenoID = null!, StageQuantiNemici = null!, QuestATempo = null!;

    /// <summary>The carriage's monster kind in treasure and escort quests; else -1.</summary>
    public int[,] QuestScortaID = null!;

    /// <summary>A monster kind or a master's roster row; -1 in an empty entry.</summary>
    public int[,,] StageNemicoID = null!;

    /// <summary>Which of the two: a <see cref="FighterKind"/>.</summary>
    public string[,,] StageNemicoTipo = null!;

    /// <summary>The reward: coins (in a duel, the stake), experience, and an item's ID or -1.</summary>
    public int[] QuestRewardDenaro = [], QuestRewardExp = [], QuestRewOggID = [];

    /// <summary>That item's type and sub-type.</summary>
    public string[] QuestRewOggTipo = [], QuestRewOggSottoTipo = [];

    /// <summary>Its colours and the amounts of its bonuses.</summary>
    public int[,] QuestRewOggCol = null!, QuestRewOggBonusQuant = null!;

    /// <summary>The kinds of its colours and the names of its bonuses.</summary>
    public string[,] QuestRewOggColTipo = null!, QuestRewOggBonusNome = null!;

    /// <summary>The name of the reward item on view.</summary>
    public string NomeOggettoReward = "";

    /// <summary>A <see cref="TimeOfDay"/> and a <see cref="Weather"/>.</summary>
    public string[] QuestGiornoNotte = [], QuestMeteo = [];

    /// <summary>Armour is worn; the weather may change; dynamic events are announced; power-ups appear.</summary>
    public bool[] QuestConArmatura = [], QuestMeteoVariabile = [], QuestEventiDinamici = [], QuestPowerUps = [];

    /// <summary>The roster rows of the duel being set up; -1 where there is nobody to fight.</summary>
    public int[] DuelPlayerID = new int[2];

    /// <summary>The name of the climb last asked for; "" if it is locked.</summary>
    public string ScalataNome = "";

    /// <summary>The running stage is of one of these types.</summary>
    public bool StageIs(params ReadOnlySpan<Bilingual> types)
    {
        foreach (var type in types)
            if (type.Matches(StageTipo[Hub.MainQuestID, StageAct]))
                return true;
        return false;
    }

    /// <summary>The running stage's treasure must be carried to the goal cell.</summary>
    public bool IsDelivery => StageSubType.Delivery.Matches(StageSottoTipo[Hub.MainQuestID, StageAct]);

    public bool IsLastStage => StageAct >= QuestNumStages[Hub.MainQuestID] - 1;

    /// <summary>The chosen quest's reward item; its ID is -1 if there is none.</summary>
    public Item RewardItem
    {
        get
        {
            int quest = Hub.MainQuestID;
            return new(QuestRewOggID[quest], QuestRewOggTipo[quest], QuestRewOggSottoTipo[quest],
                QuestRewOggCol[quest, 0], QuestRewOggCol[quest, 1], QuestRewOggCol[quest, 2]);
        }
    }

    /// <summary>The chosen quest has this <see cref="QuestTitle"/>.</summary>
    public bool QuestIs(Bilingual title) => title.Matches(QuestNome[Hub.MainQuestID]);

    /// <summary>Empties the board and draws all its offers for the protagonist.</summary>
    public void RegenerateQuests()
    {
        for (int quest = 0; quest < MaxNumQuests; quest++)
            GenerateQuests(Hub.Protagonista, quest, reset: quest == 0);
    }

    /// <summary>Draws one offer (none for -1) for a roster row. A new character gets the training instead.</summary>
    public void GenerateQuests(int row, int quest, bool reset) => new QuestBoard(Hub).Generate(row, quest, reset);

    /// <summary>Looks up <see cref="NomeOggettoReward"/> for the chosen quest.</summary>
    public void IdeOggettoReward()
    {
        NomeOggettoReward = "";
        Items.Identify(RewardItem, ItemDestination.QuestReward);
    }

    /// <summary>Writes the duel into the special slot and picks its fighters. False without two different characters.</summary>
    public bool DefaultQuestMenu() => new QuestBoard(Hub).OfferDuel();

    /// <summary>Gives a duellist's place (0 or 1) to the next character after a row, going by +1 or -1.</summary>
    public void SearchAndInsertPG(int place, int from, int direction) => new QuestBoard(Hub).StepDuellist(place, from, direction);

    /// <summary>Sets <see cref="ScalataNome"/> and, if asked, writes an unlocked climb into the special slot.</summary>
    public void IdeScalata(int climb, bool write) => new QuestBoard(Hub).OfferClimb(climb, write);

    void AllocateQuests()
    {
        int slots = MaxNumQuests + 1;
        (QuestNome, QuestNumStages) = (PerQuest(""), PerQuest(0));
        (StageTipo, StageSottoTipo, StageTerrenoID) = (PerStage(""), PerStage(""), PerStage(-1));
        (StageQuantiNemici, QuestATempo, QuestScortaID) = (PerStage(-1), PerStage(-1), PerStage(-1));
        StageNemicoID = Tables.Filled(slots, MaxNumStages, MaxNumTipiNemiciStages, -1);
        StageNemicoTipo = Tables.Filled(slots, MaxNumStages, MaxNumTipiNemiciStages, "");

        (QuestRewardDenaro, QuestRewardExp) = (PerQuest(0), PerQuest(0));
        (QuestRewOggID, QuestRewOggTipo, QuestRewOggSottoTipo) = (PerQuest(-1), PerQuest(""), PerQuest(""));
        (QuestRewOggCol, QuestRewOggColTipo) = (Tables.Filled(slots, ItemColours, -1), Tables.Filled(slots, ItemColours, ""));
        QuestRewOggBonusQuant = Tables.Filled(slots, Hub.MaxNumBonusOgg, -1);
        QuestRewOggBonusNome = Tables.Filled(slots, Hub.MaxNumBonusOgg, "");

        (QuestGiornoNotte, QuestMeteo) = (PerQuest(TimeOfDay.Day), PerQuest(Weather.Clear));
        (QuestConArmatura, QuestMeteoVariabile) = (PerQuest(false), PerQuest(false));
        (QuestEventiDinamici, QuestPowerUps) = (PerQuest(false), PerQuest(false));

        T[] PerQuest<T>(T empty) => Tables.Filled(slots, empty);
        T[,] PerStage<T>(T empty) => Tables.Filled(slots, MaxNumStages, empty);
    }
}
