using System.CommandLine;
using Velmora.Lab;

var lab = new RootCommand("Runs and measures Velmora Football.");

lab.Add(Velmora.Lab.Match.MatchCommand.Create());
lab.Add(Velmora.Lab.Levels.LevelsCommand.Create());
lab.Add(Velmora.Lab.Gallery.GalleryCommand.Create());
lab.Add(Velmora.Lab.Tour.TourCommand.Create());
lab.Add(Velmora.Lab.Monkey.MonkeyCommand.Create());
lab.Add(Velmora.Lab.Frames.FramesCommand.Create());

var status = lab.Parse(args).Invoke();
return status != 0 || LabRun.TotalErrors > 0 ? 1 : 0;
