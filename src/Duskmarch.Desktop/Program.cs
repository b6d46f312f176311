/*
 * Runs the launcher unless the arguments ask for help or version text; three expected exception
 * types become a message on stderr and exit code 1.
 */
using Duskmarch.Desktop;
using Duskmarch.Desktop.Hosting;

try
{
    var options = LaunchOptions.Parse(args);
    if (!options.WantsHelp && !options.WantsVersion)
        return Launcher.Run(options);
    Console.WriteLine(options.WantsHelp ? LaunchOptions.Usage : $"{LaunchOptions.Product} {LaunchOptions.Version}");
    return 0;
}
catch (Exception error) when (error is StartupException or SdlException or ContentException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
