using System.Text.Json;

namespace Duskmarch.Game.Online.Backup;

/// <summary>Between this installation's progress and the text that the server keeps, for every screen that offers either.</summary>
public static class CloudSave
{
    private const string RestoredKey = "RestoreData";

    /// <summary>Whether this installation has had its one restore.</summary>
    public static bool IsRestoreData => App.Settings.GetInt(RestoredKey) == 1;

    public static string Pack()
    {
        var backup = new BackupDataInfo();
        backup.LoadData();
        return StringCompressor.CompressString(JsonRecords.Write(backup));
    }

    /// <summary>Writes a backup over the progress, which uses up the installation's one restore.</summary>
    /// <inheritdoc cref="TryWrite"/>
    public static bool TryRestore(string text) => TryWrite(text, isCounted: true);

    /// <returns>False, with nothing written, when the text is damaged or incomplete.</returns>
    /// <exception cref="SaveFileException">Nothing of the backup was written.</exception>
    internal static bool TryWrite(string text) => TryWrite(text, isCounted: false);

    // Every file and setting of the backup, and the mark of the restore, are one deed: a stop never leaves a mix.
    private static bool TryWrite(string text, bool isCounted)
    {
        if (Unpack(text) is not { } backup || !IsPlayable(backup))
            return false;

        try
        {
            MyUtils.Deed("restore", () =>
            {
                backup.SaveData();
                if (IncludesAdRemoval(backup))
                    App.Settings.SetInt(Config.RemoveAds, 1);
                if (isCounted)
                    App.Settings.SetInt(RestoredKey, 1);
            });
        }
        catch (SaveFileException)
        {
            // The heroes' records in hand took the backup's values, which were not saved.
            foreach (var hero in DataControl.Ins.dataHero.listHeroes)
                hero.LoadRecord();
            throw;
        }
        MapControl.Ins.LoadHeroInPlay();
        MapControl.Ins.LoadDataMap();
        return true;
    }

    /// <summary>Restores, and starts the menu again so that every screen reads the restored progress.</summary>
    public static bool TryRestoreAndReload(string text)
    {
        if (!TryRestore(text))
            return false;

        CanvasMenu.Ins.loading.Show();
        App.Scenes.Load(Config.SCENE_MENU);
        return true;
    }

    private static BackupDataInfo? Unpack(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<BackupDataInfo>(
                StringCompressor.DecompressString(text),
                ForeignJson.Whole
            );
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or JsonException)
        {
            MyDebug.LogWarning($"The backup cannot be read: {error.Message}");
            return null;
        }
    }

    // What the game indexes by without looking.
    private static bool IsPlayable(BackupDataInfo backup) =>
        DataControl.Ins.dataHero.FindHero((HeroType)backup.DATA_EQUIP_HERO) is not null
        && backup.dataHeroes.Length > 0
        && backup.dataHeroes.All(hero =>
            hero is { currentLevel: >= 0, slotItems.Length: HeroInfo2.AmuletSlot + 1 } && float.IsFinite(hero.exp)
        )
        && backup.dataItem.listData.All(item => Enum.IsDefined(item.typeItem) && Enum.IsDefined(item.typeItemDetail))
        && backup.dataMap.listStage.ElementAtOrDefault(backup.dataMap.currentStage) is not null
        && backup.dataMap.listStage.All(stage => stage.listLevel.Count > 0 && stage.listLevel.All(IsPlayable));

    private static bool IsPlayable(DataLevel level) =>
        level
            is {
                star: >= 0 and <= DataLevel.MaxStars,
                isRewardCoins.Length: DataLevel.MaxStars,
                isRewardStone.Length: DataLevel.MaxStars
            };

    // The backup has no flag for it, only those of the purchases that bring it.
    private static bool IncludesAdRemoval(BackupDataInfo backup) =>
        backup.starterPack == 1
        || backup.xMas == 1
        || BigSaleDatas
            .Load()
            .bigSaleDatas.Any(sale => sale.RemovesAds && backup.dataBigSale?.ElementAtOrDefault(sale.id) == 1);
}
