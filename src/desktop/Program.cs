// Hands the arguments to Launcher, whose result becomes the exit code.
return Vellmor.Desktop.Launcher.Run(args, GameApp.Start, GameApp.Stop);
