using System.Collections;
using Kestrovar.Data;
using Kestrovar.Utils;

namespace Kestrovar.Profile;

/// <summary>The three quests, one of each difficulty: their tables, their progress, and their replacement.</summary>
public sealed partial class QuestService : Component
{
    readonly List<QuestData> _allQuestInGame = [];
    bool _isLoaded;

    QuestService() { }

    // The draw pools: each table without the quests already drawn from it.
    public List<QuestData> QuestEasyData { get; } = [];
    public List<QuestData> QuestMediumData { get; } = [];
    public List<QuestData> QuestHardData { get; } = [];

    static ProfileService Player => G.ProfileService;

    public static QuestService CreateIns() => new Node("QuestService").Attach(new QuestService());

    public IEnumerator Init()
    {
        foreach (var difficulty in QuestDifficulty.All)
        {
            yield return null;
            var (path, pool, done) = deckOf(difficulty);
            pool.AddRange(LoadQuestData(path));
            _allQuestInGame.AddRange(pool);
            RemoveQuestDoneFromQuestList(pool, done);
        }

        if (Player.StartupQuestPool == null && Player.ChosenQuest == 0)
            Player.CreateStartupQuestPackage(G.DataService.StartupQuestPackage);
        Player.RepairQuests(GetQuestDataByID);
        _isLoaded = true;

        CountdownQuest();
        if (Prefs.GetInt(C.PlayerPrefKeys.QuestTutorial) == TutorialFlag.Done)
            InstanceFirstQuestList();
    }

    public QuestData? GetQuestDataByID(string ID)
    {
        foreach (var quest in _allQuestInGame)
            if (quest.ID == ID)
                return quest;
        return null;
    }

    /// <summary>Issues the first three quests, unless there are quests already.</summary>
    public void InstanceFirstQuestList()
    {
        if (Player.ListProgressQuest.Count > 0)
            return;

        foreach (var difficulty in QuestDifficulty.All)
        {
            if (Player.GetQuestIDInStartupPackageByDifficult(difficulty) is not { } id)
                continue;
            Player.UpdateNewQuest(id, "");
            Player.SetDifficultQuestByID(id, difficulty);
        }
    }

    /// <summary>Replaces an active quest with one of the same difficulty and gives its id; null when there is none.</summary>
    public string? CreateNewQuest(string oldID)
    {
        var difficulty = Player.GetDifficultQuestByID(oldID);
        if (!QuestDifficulty.All.Contains(difficulty))
            return null;

        var id = Player.GetQuestIDInStartupPackageByDifficult(difficulty) ?? GetRandomQuestByDifficultScore(difficulty);
        if (id == null)
            return null;

        // The same quest can come up again, and must not inherit what this run did for the old one.
        ProgressOneGameQuest.Remove(oldID);
        Player.UpdateNewQuest(id, oldID);
        return id;
    }

    /// <summary>Refreshes the draw pool of the quest's difficulty.</summary>
    public void RemoveQuestByID(string ID)
    {
        if (QuestDifficulty.Of(ID) is not QuestDifficulty.None and var difficulty)
            refreshPool(difficulty);
    }

    protected override void Created() => Node.KeepAcrossLoads();

    static List<QuestData> LoadQuestData(string path) => Table.ReadList(path, row => new QuestData(row));

    static void RemoveQuestDoneFromQuestList(List<QuestData> questList, List<string> questDoneList) =>
        questList.RemoveAll(quest => questDoneList.Contains(quest.ID));

    string? GetRandomQuestByDifficultScore(int score)
    {
        refreshPool(score);
        var (_, pool, done) = deckOf(score);
        if (pool.Count == 0)
            return null;

        var id = RandomHelper.Choice(pool).ID;
        done.Add(id);
        RemoveQuestDoneFromQuestList(pool, done);
        return id;
    }

    /// <summary>Once every quest of a difficulty has been drawn, all of them come back.</summary>
    void refreshPool(int difficulty)
    {
        var (path, pool, done) = deckOf(difficulty);
        RemoveQuestDoneFromQuestList(pool, done);
        if (pool.Count > 0)
            return;
        pool.AddRange(LoadQuestData(path));
        done.Clear();
    }

    (string Path, List<QuestData> Pool, List<string> Done) deckOf(int difficulty) => difficulty switch
    {
        QuestDifficulty.Easy => (C.ResourcePaths.QuestEasy, QuestEasyData, Player.QuestEasyDone),
        QuestDifficulty.Medium => (C.ResourcePaths.QuestMedium, QuestMediumData, Player.QuestMediumDone),
        _ => (C.ResourcePaths.QuestHard, QuestHardData, Player.QuestHardDone),
    };
}
