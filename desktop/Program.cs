using Sevenfold.Desktop.Launch;

return CommandLine.Run(args, Launcher.Play);
