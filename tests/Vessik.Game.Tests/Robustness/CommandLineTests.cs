/*
 * Starts the desktop program in a process of its own for each row of arguments, and checks that it
 * exits with code 1 after printing a single line that holds the expected text. A row packs its
 * arguments into one string split at '|', with {file} replaced by the path of a temporary file.
 */
using System.Diagnostics;

namespace Vessik.Game.Tests;

/// <summary>The game's own command line, run as a player would, without a display so that nothing opens.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Split keeps empty pieces, so "--data|" passes an empty folder name. EN and zh-hant get as
    /// far as the display, so case is ignored. The last row has two mistakes, and only the language
    /// is reported.
    /// </summary>
    [Theory]
    [InlineData("--language|xx", "--language must be one of en, ko, zh-Hans, zh-Hant, ja, ru")]
    [InlineData("--language|EN", "there is no display")]
    [InlineData("--language|zh-hant", "there is no display")]
    [InlineData("--data|", "--data needs the name of a folder")]
    [InlineData("--data|  ", "--data needs the name of a folder")]
    [InlineData("--data|{file}", "--data names a file, not a folder")]
    [InlineData("--|--data|{file}", "unknown arguments --data {file} (--help lists the options)")]
    [InlineData("--bogus", "unknown argument --bogus")]
    [InlineData("--language|xx|--data|", "--language must be one of")]
    public void AMistakeIsOneLineThatNamesIt(string arguments, string said)
    {
        // GetTempFileName also creates the file, which the row naming a file as its folder needs.
        var file = Path.GetTempFileName();
        try
        {
            var (code, lines) = Run([.. arguments.Replace("{file}", file).Split('|')]);
            Assert.Equal(1, code);
            Assert.Contains(said.Replace("{file}", file), Assert.Single(lines));
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static (int Code, string[] Lines) Run(string[] arguments)
    {
        var desktop = Path.Combine(AppContext.BaseDirectory, "Vessik.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [desktop, .. arguments]) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment.Remove("DISPLAY");
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Dropping empty entries keeps the closing newline from counting as a second line.
        return (process.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
