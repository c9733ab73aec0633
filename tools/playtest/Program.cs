/*
 * Runs the playtest command and turns a StartupException into its printed message and exit code.
 */
using Quorvane.Vellomar.Desktop;
using Quorvane.Vellomar.Playtest;

try
{
    return PlaytestCommand.Run(args);
}
catch (StartupException failure)
{
    failure.Print();
    return StartupException.ExitCode;
}
