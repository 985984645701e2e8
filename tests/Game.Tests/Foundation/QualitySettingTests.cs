/*
 * Checks the quality level picked from a machine's memory and the debug button that cycles it.
 * Machine describes the device, which must be complete before the world is built from it.
 */
namespace Brevant.Tests;

public class QualitySettingTests
{
    /// <summary>
    /// System and graphics memory are added: 3000 + 2001 = 5001 is still Low and 5002 is Medium,
    /// while 10501 is Medium and 10502 High. The shader level does not affect the quality.
    /// </summary>
    [Theory]
    [InlineData(3000, 2001, 45, QualityLevel.Low)]
    [InlineData(3000, 2002, 44, QualityLevel.Medium)]
    [InlineData(8000, 2501, 45, QualityLevel.Medium)]
    [InlineData(8000, 2502, 33, QualityLevel.High)]
    public void Memory_decides_the_quality(int system, int graphics, int shaders, QualityLevel quality)
    {
        using var game = new TestGame(maps: [TestMaps.Flat()], platform: Machine(system, graphics, shaders));

        Assert.Equal((quality, shaders == 45), (game.World.Graphics.Quality, ManagerQualitySetting.CheckShader()));
    }

    [Theory]
    [InlineData(true, "High Low Medium")]
    [InlineData(false, "Medium Medium Medium")]
    public void Only_a_debug_button_cycles_the_quality(bool debug, string levels)
    {
        using var app = new SdkWorld(platform: Machine(6000, 0, 33));
        var button = app.Add().Screen().Backdrop();
        app.Add().Add(new ManagerQualitySetting { Debug = debug, ChangeQualityButton = button });
        app.RunFrames();

        // 6000 starts at Medium, so the first tap gives High and the next wraps round to Low.
        Assert.All(levels.Split(' '), level =>
        {
            app.Hands.Tap(button);
            Assert.Equal(level, app.World.Graphics.Quality.ToString());
        });
    }

    private static TestPlatform Machine(int system, int graphics, int shaders)
    {
        var platform = new TestPlatform();
        platform.Device = platform.Device with
        {
            MemoryMegabytes = system,
            GraphicsMemoryMegabytes = graphics,
            ShaderLevel = shaders,
        };
        return platform;
    }
}
