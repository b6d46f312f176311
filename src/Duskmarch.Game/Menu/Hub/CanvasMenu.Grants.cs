using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Menu.Hub;

public sealed partial class CanvasMenu
{
    /// <summary>Puts copies of a catalogue item in the bag and gives its icon; null when there is no such item.</summary>
    public Picture? AddItem(int id, TypeItemDetail typeItemDetail, int count, int star)
    {
        if (DataControl.Ins.dataItem.FindItem(id, typeItemDetail) is not { } item)
        {
            MyDebug.Log("Dont find item");
            return null;
        }

        if (typeItemDetail == TypeItemDetail.Legendary)
            EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.grandMaster1);
        else if (typeItemDetail == TypeItemDetail.Rare)
            EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.collector1);

        var bag = DataItem2.Load();
        for (var i = 0; i < count; i++)
            bag.Add(id, item.typeItem, item.typeItemDetail, level: 1, star);
        bag.Save();
        return item.icon;
    }

    /// <summary>The sound and the message that follow a purchase.</summary>
    public void AnnounceSuccess()
    {
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        LogMessage("Success !!");
    }

    public void OnGiftCodeDone(GiftCodeInfor result)
    {
        GiftControl.Ins.SaveGift(result);
        ResultGiftCodeUI.Init(GiftControl.Ins.GetGift(result));
    }

    /// <summary>Puts potions in the bag.</summary>
    public void SaveExp(int id, int count)
    {
        var bag = DataItem2.Load();
        bag.AddExp(id, count);
        bag.Save();
    }

    public void SaveBosster(int id, int count) =>
        App.Settings.SetInt(Config.COUNT_BUY_BOSSTER + id, Math.Max(0, CountBosster(id) + count));

    public int CountBosster(int id) => App.Settings.GetInt(Config.COUNT_BUY_BOSSTER + id);
}
