/*
 * Checks which choices of the settings panel outlive the game. One run mutes music and sound and
 * switches the language; a restart then has to bring back the sound but keep the language.
 */
using Duskmarch.Game.Menu.Settings;

namespace Duskmarch.Game.Tests.Menu.Settings;

public sealed class SettingUITests
{
    private static SettingUI Ui => CanvasMenu.Ins.settingUI;

    [Fact]
    public void Muting_lasts_for_the_run_and_the_language_beyond_it()
    {
        using var first = HeadlessGame.StartOnMap();
        first.Click(CanvasMenu.Ins.selectLevel.btnSetting);
        first.Click(Ui.btnMusic);
        // Muting the music must leave the sounds on.
        Assert.Equal((false, true), (SoundManager.isMuteSound, SoundManager.Ins.music.Mute));
        first.Click(Ui.btnSound);
        Assert.Equal((Icons.SoundOff, Icons.MusicOff), (Ui.imgSound.Picture, Ui.imgMusic.Picture));

        first.Click("Settings/Russian");
        // Apart from the language names, a text with more than two Latin letters would be one left
        // untranslated.
        Assert.DoesNotContain(first.Texts.Except(["English", "Español"]), text => text.Count(char.IsAsciiLetter) > 2);

        using var second = first.Restart().GoToMap();
        second.Click(CanvasMenu.Ins.selectLevel.btnSetting);
        second.Run(0.5);
        Assert.Equal((Icons.Sound, Icons.Music), (Ui.imgSound.Picture, Ui.imgMusic.Picture));
        Assert.Equal(Language.Russian, Ui.languages.Single(choice => choice.Button.IsSelected).Language);
    }
}
