namespace Vellmor.Dev;

/// <summary>Debian's packages, installed where apt-get is at hand, as root or through sudo.</summary>
static class Packages
{
    public static void Install(string[] packages)
    {
        if (!Shell.Has("apt-get"))
            return;
        string[] missing =
        [
            .. packages.Where(package =>
                !Shell.Output("dpkg-query", ["-W", "-f", "${Status}", package]).Contains("ok installed")
            ),
        ];
        if (missing is [])
            return;
        // Without a password to hand, sudo would wait at a prompt that nobody may be there to answer.
        if (!Environment.IsPrivilegedProcess && !(Shell.Has("sudo") && Shell.Succeeds("sudo", ["-n", "true"])))
            throw new StartupException(
                $"This needs {string.Join(' ', missing)}, which this user cannot install; install them as root with: "
                    + $"apt-get install {string.Join(' ', missing)}"
            );
        Console.Error.WriteLine($"Installing {string.Join(' ', missing)}");
        AsRoot("apt-get", ["update", "-qq"], mayFail: true);
        AsRoot(
            "env",
            ["DEBIAN_FRONTEND=noninteractive", "apt-get", "install", "-qq", "-y", "--no-install-recommends", .. missing]
        );
    }

    public static void AddArchitecture(string architecture) => AsRoot("dpkg", ["--add-architecture", architecture]);

    static void AsRoot(string program, string[] arguments, bool mayFail = false)
    {
        try
        {
            if (Environment.IsPrivilegedProcess)
                Shell.Run(program, arguments);
            else
                Shell.Run("sudo", [program, .. arguments]);
        }
        // One unreachable source fails the update, yet the others may have what is needed.
        catch (InvalidOperationException) when (mayFail) { }
    }
}
