/*
 * Fills one row of the enemy gallery, which shows either the open face with a live figure or the
 * locked face with a picture and a score. ItemEnemyTutorialList picks one of the two methods for
 * each row and repeats this whenever the gallery is shown, so both must work on a row that was
 * filled before.
 */
using System.Collections.Immutable;
using Kestrovar.Utils;
using Kestrovar.ZPool;

namespace Kestrovar.UI;

/// <summary>A row of the enemy gallery: a food that the player has met, or its silhouette and the score that brings it.</summary>
public sealed class ItemEnemyTutorial : Component
{
    const float FigureScale = 0.8f;

    static readonly Color colorBGUnlock = Color.Hex("#e0b396");
    static readonly Color colorBGLocked = Color.Hex("#c49274");

    /// <summary>How the keys of each row's name and description end.</summary>
    static readonly ImmutableArray<string> Topics =
        ["riceball", "sushi", "salmon", "sakura", "mizumochi", "egg", "kakigori", "gummy_bear"];

    Node? objectEnemy;

    public required Image ImgBackground { get; init; }
    public required XText TxtNameEnemy { get; init; }
    public required XText TxtDescriptionEnemy { get; init; }
    public required XImage ImgEnemyLock { get; init; }
    public required XText TxtScoreUnlock { get; init; }
    public required Node ObjectLock { get; init; }
    public required Node ObjectUnlock { get; init; }
    public required Node ParentEnemies { get; init; }

    /// <summary>
    /// The index must lie within Topics, from 0 to 7, or the lookup throws. Index 2, for example,
    /// reads howto_name_salmon and howto_des_salmon.
    /// </summary>
    public void SetDataItemUnlocked(int index, Template figure)
    {
        (ObjectLock.Active, ObjectUnlock.Active) = (false, true);
        ImgBackground.Color = colorBGUnlock;
        TxtNameEnemy.Value = TextHelper.GetTextByKey($"howto_name_{Topics[index]}");
        TxtDescriptionEnemy.Value = TextHelper.GetTextByKey($"howto_des_{Topics[index]}");

        // A refreshed row may still hold the figure from the last showing; without this, clones
        // would pile up under ParentEnemies.
        objectEnemy?.Hidden().Destroy();
        objectEnemy = Assets.Clone(figure, ParentEnemies);
        objectEnemy.LocalScale = new(FigureScale);
    }

    public void SetDataItemLocked(int score, Picture picture)
    {
        (ObjectLock.Active, ObjectUnlock.Active) = (true, false);
        ImgBackground.Color = colorBGLocked;
        TxtScoreUnlock.ShowNumber(score);
        ImgEnemyLock.SetSprite(picture);
    }
}
