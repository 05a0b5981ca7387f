/*
 * Starts the built game as a process of its own and checks that it turns down bad arguments or a
 * missing display with a failing exit code and a single line of complaint. The theories supply the
 * cases and AssertRefused does the work, inside a temporary folder that Dispose deletes.
 */
using System.Diagnostics;

namespace Chicane.Game.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("chicane-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size big", "--size")]
    [InlineData("--size 1x1", "--size")]
    [InlineData("--data-dir data --dev Nowhere", "Nowhere")]
    [InlineData("--data-dir data --dev Home", "Home")]
    [InlineData("--data-dir file/data", "file/data")]
    public Task BadInputGetsOneLineThatNamesItAndAFailingExit(string arguments, string named) => AssertRefused(arguments, named);

    /// <summary>
    /// Elsewhere than on Linux these cases pass without starting the game.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(":4711")]
    public Task SoDoesAMissingDisplay(string display) =>
        OperatingSystem.IsLinux() ? AssertRefused("--data-dir data", "No display", display) : Task.CompletedTask;

    private async Task AssertRefused(string arguments, string named, string display = "")
    {
        // A plain file of this name makes "file/data" impossible to create as a folder, which one
        // of the cases relies on.
        await File.WriteAllTextAsync(Path.Combine(_folder.FullName, "file"), "");
        var game = Path.Combine(AppContext.BaseDirectory, "Chicane.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", $"\"{game}\" {arguments}")
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;

        // The output is read to its end before the wait, because a process blocks once its pipe is
        // full and would then never exit.
        var complaint = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.InRange(process.ExitCode, 1, 2);
        // Trim removes the last line break, which would otherwise count as a second, empty line.
        Assert.Contains(named, Assert.Single(complaint.Trim().Split('\n')));
    }
}
