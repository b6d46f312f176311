/*
 * Plays each animation of the rigs in the shipped content at 30 frames a second and checks what is
 * drawn after every step, one test case per rig name.
 */
using Duskmarch.Engine.Rigs;

namespace Duskmarch.Engine.Tests.Rigs;

public sealed class ShippedRigTests
{
    public static TheoryData<string> Names => [.. RigData.NamesIn(ContentStore.Shipped)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryAnimationPlaysAndDrawsSomewhereReal(string name)
    {
        using var host = new HeadlessHost { FrameLength = 1 / 30.0 };
        var rig = host.Root.AddChild("rig").Add(new Rig(name));
        foreach (var animation in rig.Data.Animations.Values)
        {
            rig.Play(animation.Name, mix: 0.1f);
            for (var time = 0.0; time < animation.Length; time += host.FrameLength)
            {
                host.Step();
                // A NaN or infinity in either term makes the sum non-finite, so one check covers
                // both.
                foreach (var item in host.Draw().Items)
                    Assert.True(float.IsFinite(item.Transform.GetDeterminant() + item.Transform.M31), animation.Name);
            }
        }
    }
}
