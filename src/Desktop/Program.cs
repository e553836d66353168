using Teetotum.Desktop.Hosting;
using Teetotum.Game;

return DesktopHost.Run(TeetotumApp.Title, TeetotumApp.Start);
