// Hands the arguments and console streams over; the result becomes the exit code.
return await Vellmor.Server.ServerCommands.RunAsync(args, Console.Out, Console.Error);
