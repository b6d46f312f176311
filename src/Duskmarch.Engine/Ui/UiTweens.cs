/*
 * Animates the colour, alpha and fill of UI components by handing Tween a getter, a setter, a goal
 * and a duration. Fades and fills move a single number through Tween.Value, while colour changes
 * go through Tween.Start and mix two whole colours.
 */
namespace Duskmarch.Engine.Ui;

/// <summary>Tweens of images, labels and groups. Each has its component as its target, apart from the node's own.</summary>
public static class UiTweens
{
    extension(Image image)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Fade(image, () => image.Color, value => image.Color = value, alpha, duration);

        public Tween ColorTo(Color color, float duration) =>
            Blend(image, () => image.Color, value => image.Color = value, color, duration);

        public Tween FillTo(float amount, float duration) =>
            Tween.Value(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);
    }

    extension(Label label)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Fade(label, () => label.Color, value => label.Color = value, alpha, duration);

        public Tween ColorTo(Color color, float duration) =>
            Blend(label, () => label.Color, value => label.Color = value, color, duration);
    }

    extension(Group group)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Tween.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);
    }

    /// <summary>
    /// Each step reads the colour afresh and replaces just its alpha, so a change of hue made while
    /// the fade runs is kept.
    /// </summary>
    private static Tween Fade(Component target, Func<Color> get, Action<Color> set, float alpha, float duration) =>
        Tween.Value(target, () => get().A, value => set(get().WithAlpha(value)), alpha, duration);

    private static Tween Blend(Component target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Tween.Start(target, duration, () =>
        {
            // The starting colour is read here and held. Each step then writes a whole colour, so
            // a fade running on the same component would be overwritten.
            var from = get();
            return t => set(Color.Lerp(from, to, t));
        });
}
