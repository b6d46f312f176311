/*
 * Registers a small scene under a name and builds it when the scene system calls Build. Build lays
 * out the pictures, a text field and a quit button, then adds the component, which needs the lamp
 * and the hero made there: it starts the animation and a click sound, and checks the keyboard
 * every frame.
 */
using Duskmarch.Engine;
using Duskmarch.Engine.Input;
using Duskmarch.Engine.Rigs;
using Duskmarch.Engine.Scenes;
using Duskmarch.Engine.Ui;
using Duskmarch.Game.Foundation.Runtime;
using Duskmarch.Game.Foundation.Ui.Kit;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Desktop.Hosting;

/// <summary>Something to see, hear, click and type into, until the game has a first screen of its own.</summary>
internal sealed class SampleScene(Node lamp, Rig hero) : Component
{
    /// <summary>Returns the scene's name.</summary>
    public static string Register()
    {
        App.Scenes.Register("Sample", Build);
        return "Sample";
    }

    protected override void OnStart()
    {
        hero.Play("idle", loop: true);
        SoundManager.Ins.PlayClip(TypeClip.click);
    }

    /// <summary>
    /// The lamp shows just as long as the Up key is held.
    /// </summary>
    protected override void OnFrame() => lamp.IsActive = App.Keyboard[Key.Up].IsHeld;

    private static void Build(Node root)
    {
        root.Add<Canvas>();
        // The same rig goes to the stage and to the component, so the animation begun in OnStart
        // is the one on view.
        var hero = new Rig("Heroes/Hero1");
        Layer(
                Art(App.Art["Title/Title/backdrop"]),
                Art(App.Art["Title/Title/logo"]).At(Anchor.Centre, 0, 190),
                Stage(hero, 200, 280, scale: 1.6f).At(Anchor.Centre, -380, -160),
                Field("Name").Width(320).At(Anchor.Centre, 0, -170),
                GoldButton("Quit").Large().At(Anchor.Centre, 0, -260).OnClick(App.Quit),
                Art(Picture.Solid).Tint(Theme.Teal).Size(60).At(Anchor.Centre, 400, -260).As(out var lamp)
            )
            .In(root);
        root.Add(new SampleScene(lamp, hero));
    }
}
