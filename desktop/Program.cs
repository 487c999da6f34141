/*
 * Sets the invariant culture before the command line is read.
 */
using Sevenfold.Desktop.Launch;

NumberCulture.Fix();
return CommandLine.Run(args, Launcher.Play);
