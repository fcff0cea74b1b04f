using System.Diagnostics;

namespace Vellmor.Dev;

/// <summary>How this machine runs the copy for another system, and what it installs for that.</summary>
sealed record Emulator(string System, TimeSpan Patience, TimeSpan Pace)
{
    public static readonly Emulator None = new("linux-x64", TimeSpan.FromSeconds(90), TimeSpan.FromSeconds(1));
    public static readonly Emulator Wine = new("win-x64", TimeSpan.FromSeconds(150), TimeSpan.FromSeconds(1));
    public static readonly Emulator Qemu = new("linux-arm64", TimeSpan.FromSeconds(900), TimeSpan.FromSeconds(4));

    static string WinePrefix => Path.Combine(Path.GetTempPath(), "vellmor-wine");

    static string Locale(string language) =>
        language switch
        {
            "ko" => "ko_KR",
            "ja" => "ja_JP",
            _ => "en_US",
        };

    /// <summary>Installs what is missing where apt-get is at hand, and the locale that Wine needs for the language.</summary>
    public void Prepare(string language)
    {
        string[] window =
        [
            "libx11-6",
            "libxext6",
            "libxcursor1",
            "libxi6",
            "libxrandr2",
            "libxfixes3",
            "libgl1",
            "libgl1-mesa-dri",
        ];
        string[] drawing = ["libfontconfig1", "fonts-nanum", "fonts-motoya-l-maruberi"];
        Packages.Install(["xvfb", "xdotool", .. window, .. drawing]);
        if (this == Wine)
        {
            Packages.Install(["wine", "wine64"]);
            // A server left from an earlier run would keep its desktop on a display that is gone.
            StopWine();
            // Wine takes its language from the C library's locale, which must exist; .NET on Linux needs none.
            if (!Shell.Output("locale", ["-a"]).Contains($"{Locale(language)}.utf8"))
                Shell.Run("localedef", ["-i", Locale(language), "-f", "UTF-8", $"{Locale(language)}.UTF-8"]);
        }
        else if (this == Qemu)
        {
            Packages.Install(["qemu-user-static"]);
            if (!Shell.Output("dpkg", ["--print-foreign-architectures"]).Contains("arm64"))
                Packages.AddArchitecture("arm64");
            // The libraries that the runtime itself needs, then the game's own, all for Arm64.
            var icu = Shell.Output("dpkg-query", ["-W", "-f", "${Package}\n", "libicu[0-9]*"]).Split('\n')[0];
            string[] runtime = ["libc6", "libstdc++6", "libgcc-s1", "zlib1g", "libssl3", icu];
            Packages.Install([.. runtime.Concat(window).Concat(drawing[..1]).Select(package => package + ":arm64")]);
        }
    }

    /// <summary>The start of the program in the unpacked folder, on that data folder.</summary>
    public ProcessStartInfo Command(string top, string data, string language)
    {
        var start =
            this == Wine
                ? new ProcessStartInfo(
                    "wine",
                    [Path.Combine(top, $"{Publish.Program}.exe"), "--data-dir", $"Z:{data.Replace('/', '\\')}"]
                )
            : this == Qemu
                ? new ProcessStartInfo(
                    "qemu-aarch64-static",
                    [Path.Combine(top, "lib", "Vellmor.Desktop"), "--data-dir", data]
                )
            : new ProcessStartInfo(Path.Combine(top, "vellmor-gym"), ["--data-dir", data]);
        start.Environment["LANG"] = start.Environment["LC_ALL"] = $"{Locale(language)}.UTF-8";
        start.Environment["WINEPREFIX"] = WinePrefix;
        start.Environment["WINEDEBUG"] = "-all";
        // qemu's user emulation copes badly with code pages that are mapped twice, once writable and once executable.
        if (this == Qemu)
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    /// <summary>Ends whatever of the program is left, which under Wine may be more than one process.</summary>
    public void End(Process game)
    {
        if (!game.HasExited)
            game.Kill(entireProcessTree: true);
        if (this == Wine)
            StopWine();
    }

    static void StopWine()
    {
        var server = Process.Start(
            new ProcessStartInfo("wineserver", ["-k"]) { Environment = { ["WINEPREFIX"] = WinePrefix } }
        )!;
        server.WaitForExit();
    }
}
