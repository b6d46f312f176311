/*
 * Checks how records, pictures and time stamps pass through the save helpers to the data folder
 * and back. Each test starts a headless game, acts through the static calls that work on it, and
 * compares the result with the raw text in the folder or with a second load. Damage is planted in
 * the platform's folder, beneath App.Data, and has to surface as a SaveFileException that leaves
 * the file as it was. The time tests move the game's wall clock by hand, so they don't depend on
 * the real date.
 */
namespace Duskmarch.Game.Tests.Foundation.Save;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so no case sees files or
    /// settings left by another.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_missing_file_is_seeded_byte_for_byte_from_its_default()
    {
        // With the file gone, the Load below has to seed it; the byte comparison after it relies
        // on that Load having run.
        MyUtils.DeletFile(Config.DATA_COIN);

        Assert.True(DataCoin.Load().coin > 0);
        Assert.Equal(App.Content.ReadBytes("Data/DataCoin.json"), App.Data.Read(Config.DATA_COIN));
    }

    [Fact]
    public void Records_are_written_with_their_fields_in_order_and_enums_as_numbers()
    {
        // Only 201, the two enums, 3 and 1 are passed in; the id of 1 and the countEXP of 0 come
        // from the record. A reordered field or a renumbered enum member changes the text and
        // fails here.
        var bag = new DataItem2();
        bag.Add(201, TypeItem.WeaponBow, TypeItemDetail.Rare, 3, 1);
        bag.Save();
        new DataCoin(7, 8).Save();

        Assert.Equal(
            """{"listData":[{"id":1,"id2":201,"typeItem":4,"typeItemDetail":2,"level":3,"star":1,"countEXP":0}]}""",
            App.Data.ReadText(Config.DATA_ITEM)
        );
        Assert.Equal(
            """{"coin":7,"gem":8,"war":0,"ticket":0,"meat":0,"stone":0}""",
            App.Data.ReadText(Config.DATA_COIN)
        );
    }

    [Fact]
    public void An_older_file_loads_with_defaults_for_what_it_lacks()
    {
        // The text lacks currentLevel and slotItems and carries a field that the record doesn't
        // have. The stored 2.5 is kept, the unknown field is ignored, and level 1 and the three
        // slots come from the defaults.
        App.Data.WriteText("hero.json", """{"exp":2.5,"forgotten":1}""");

        var hero = MyUtils.LoadGameData<HeroInfo2>("hero.json");

        Assert.Equal((2.5f, 1), (hero.exp, hero.currentLevel));
        Assert.Equal(
            [TypeItem.WeaponSwood, TypeItem.Skin, TypeItem.Crytal],
            hero.slotItems.Select(slot => slot.typeItem)
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"coin":12""")]
    [InlineData("""{"coin":"many"}""")]
    public void A_damaged_file_fails_by_name_and_is_left_alone(string text)
    {
        DamageWithItsCopy(Config.DATA_COIN, text);

        // An ordinary change has to load the coins before it can add 5, so the damage stops it
        // before anything is written.
        var error = Assert.Throws<SaveFileException>(() => Wallet.TryChange(Currency.Coin, 5));

        Assert.Contains(Config.DATA_COIN, error.Message);
        Assert.Equal(text, App.Data.ReadText(Config.DATA_COIN));
    }

    [Fact]
    public void A_file_with_null_for_a_list_is_damaged()
    {
        // This is well-formed JSON, yet it counts as damage, so callers of Load aren't handed a
        // bag without a list.
        DamageWithItsCopy(Config.DATA_ITEM, """{"listData":null}""");

        Assert.Throws<SaveFileException>(DataItem2.Load);
    }

    [Fact]
    public void A_deed_is_kept_only_when_every_record_that_it_writes_reads_back()
    {
        // A record under a password has to pass the read-back check too, or this deed would be
        // thrown out.
        MyUtils.Deed("hide", () => MyUtils.SaveData("secret.json", new DataCoin(42), "open sesame"));
        Assert.Equal(42, MyUtils.LoadGameData<DataCoin>("secret.json", "open sesame").coin);

        // The result is dropped: the call makes sure that the bag's file is there to be read as
        // text.
        DataItem2.Load();
        var (bag, coins) = (App.Data.ReadText(Config.DATA_ITEM), DataCoin.Load().coin);
        Assert.Throws<SaveFileException>(() => MyUtils.Deed("empty the bag", () =>
            {
                // This write is sound by itself. It is undone because the bag written in the same
                // deed doesn't read back, so the balance must still be coins and not coins + 1.
                new DataCoin(coins + 1).Save();
                App.Data.WriteText(Config.DATA_ITEM, """{"listData":null}""");
            }));
        Assert.Equal(
            (bag, bag, coins),
            (App.Data.ReadText(Config.DATA_ITEM), App.Data.ReadText(Config.DATA_ITEM + ".last"), DataCoin.Load().coin)
        );
    }

    [Fact]
    public void A_file_saved_under_a_password_loads_only_with_it()
    {
        MyUtils.SaveData("secret.json", new DataCoin(42), "open sesame");

        Assert.Equal(42, MyUtils.LoadGameData<DataCoin>("secret.json", "open sesame").coin);
        Assert.Throws<SaveFileException>(() => MyUtils.LoadGameData<DataCoin>("secret.json", "wrong"));
        Assert.Throws<SaveFileException>(() => MyUtils.LoadGameData<DataCoin>("secret.json"));
    }

    [Fact]
    public void A_picture_comes_back_and_a_missing_or_broken_one_is_null()
    {
        MyUtils.SaveTextureToFile(new BitmapPicture("face", 1, 1, [1, 2, 3, 4]), "avatarFb");

        Assert.Equal([1, 2, 3, 4], MyUtils.LoadTexture2D("avatarFb")!.Pixels);
        Assert.Null(MyUtils.LoadTexture2D("absent"));
        Assert.Null(MyUtils.LoadTexture2D(Config.DATA_COIN));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("empty")]
    public void A_key_without_a_stamp_is_stamped_now(string? stored)
    {
        // Null stands for a key that was never set; the other two cases store their text first.
        if (stored is not null)
            MyUtils.SetTimeNow("stamp", stored);

        Assert.Equal(TimeSpan.Zero, MyUtils.GetTimeFromNow("stamp"));
        Assert.Equal("2030##03##14 09*00*00", App.Settings.GetString("stamp"));

        // The first reading fixed the stamp, and later ones measure from it: 14 hours on gives 14,
        // then 15 hours back gives 14 - 15 = -1. A clock set back yields a negative span, not zero
        // or a new stamp.
        _game.SkipWallTime(TimeSpan.FromHours(14));
        Assert.Equal(14, MyUtils.GetTimeFromNow("stamp").TotalHours, precision: 3);
        _game.SkipWallTime(TimeSpan.FromHours(-15));
        Assert.Equal(-1, MyUtils.GetTimeFromNow("stamp").TotalHours, precision: 3);
    }

    [Fact]
    public void A_day_marker_holds_until_midnight()
    {
        Assert.NotEqual(MyUtils.GetDayNow(), MyUtils.GetCurrentDay("gift"));
        MyUtils.SetCurrentDay("gift");

        // The game starts at 09:00, so 14.9 hours later it is 23:54 on the same day, and another
        // 0.2 hours make it 00:06 on the next.
        _game.SkipWallTime(TimeSpan.FromHours(14.9));
        Assert.Equal(MyUtils.GetDayNow(), MyUtils.GetCurrentDay("gift"));
        _game.SkipWallTime(TimeSpan.FromHours(0.2));
        Assert.NotEqual(MyUtils.GetDayNow(), MyUtils.GetCurrentDay("gift"));
    }

    /// <summary>Puts damaged text in a file and its last good copy, which the game itself never writes so.</summary>
    private static void DamageWithItsCopy(string name, string text)
    {
        // Both files are damaged because a good copy would be used in place of the save, and no
        // exception would come.
        App.Loop.Platform.Data.WriteText(name, text);
        App.Loop.Platform.Data.WriteText(name + DeedJournal.CopySuffix, text);
    }
}
