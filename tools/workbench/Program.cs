/*
 * Runs the developer command that the arguments name, and turns a refusal into its bare message
 * and exit code 1.
 */
using System.CommandLine;
using Ravenmoor.Content;
using Ravenmoor.Desktop;
using Ravenmoor.MapPlans;
using Ravenmoor.Workbench;

GameContent.Register();
var workbench = new RootCommand("Tools for Ravenmoor's developers.") { ShowCommand.Create(), SheetCommand.Create(), BenchCommand.Create(), PlaytestCommand.Create(), WindowTrialCommand.Create() };
try
{
    // The library's own handler would catch refusals before the clause below.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception refusal) when (refusal is HostException or WorkbenchException or PlanException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
