using Teetotum.Desktop.Hosting;

return DesktopHost.Run(TeetotumApp.Title, options => TeetotumApp.Start(options));
