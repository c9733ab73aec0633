using Quorvane.Vellomar.Playtest;

return PlaytestCommand.Run(args);
