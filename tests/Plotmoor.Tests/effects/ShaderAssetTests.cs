// The shipped shaders against what the effects ask of them: every pass they draw with, and every value they set.
using System.Text;

namespace Plotmoor.Tests;

/// <summary>
/// Draws the blur and water-wave effects into a device that only logs, then compares the log with
/// the shader files on disk. Turning the scene effect on and running one frame comes first, then
/// each effect is rendered directly. Pass numbers pick the source files, and the names of the
/// logged floats and vectors must be declared in them as uniforms of the matching type.
/// </summary>
public sealed class ShaderAssetTests
{
    [Fact]
    public void EveryPassAndValueTheEffectsUseIsInTheirShaders()
    {
        using Headless game = Playing.NewGame();
        var logic = App.Scene["Game"].Get<GameLogic>();
        logic.ChangeSceneEffect(1f);
        game.Frame();
        Node camera = App.Scene.UICamera!.Node;
        var device = new EffectDeviceLog("Custom/BlurEffect", "Custom/WaterWave");
        var image = new EffectDeviceLog.Image(540, 960);

        foreach ((ImageEffect effect, string shader, int passes) in new (ImageEffect, string, int)[]
                 {
                     (camera.Get<BlurScript>(), "Custom/BlurEffect", 3), (camera.Get<WaterWaveScript>(), "Custom/WaterWave", 1),
                 })
        {
            // Both effects share the device, so the draws of the first must not be checked against
            // the shader of the second.
            device.Draws.Clear();
            effect.Render(device, image, image);
            string[] sources = [.. Enumerable.Range(0, passes).Select(pass => Source(shader, pass))];
            // Passes count from 0, so a file numbered 3 for a shader of 3 passes would mean the
            // count in the table is too low.
            Assert.Null(Services.Assets.FileOf($"shaders/{shader}", $".{passes}.fs"));

            foreach (EffectDeviceLog.Draw draw in device.Draws.Where(draw => draw.Pass != null))
            {
                // A draw with pass -1 runs all passes, so its values must be declared in each
                // source; any other number points at one source.
                string[] used = draw.Pass == -1 ? sources : [sources[draw.Pass!.Value]];
                Assert.All(draw.Floats.Keys, name => Assert.All(used, source => Assert.Contains($"uniform float {name};", source)));
                Assert.All(draw.Vectors.Keys, name => Assert.All(used, source => Assert.Contains($"uniform vec4 {name};", source)));
            }

            // Without a draw that uses a shader the loop above would check nothing and still
            // succeed.
            Assert.Contains(device.Draws, draw => draw.Pass != null);
        }
    }

    private static string Source(string shader, int pass)
    {
        string? file = Services.Assets.FileOf($"shaders/{shader}", $".{pass}.fs");
        Assert.True(file != null, $"Pass {pass} of \"{shader}\" is missing.");
        return File.ReadAllText(file, Encoding.UTF8);
    }
}
