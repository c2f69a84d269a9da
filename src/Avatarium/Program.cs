// Entry point; the command line is parsed by the app's launcher.
return 0;
