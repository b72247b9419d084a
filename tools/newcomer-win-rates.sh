#!/usr/bin/env bash
# The newcomer bot's win rate over ten seeds for every level of every mode (a few minutes).
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build tests/Farscope.Tests -c Release -warnaserror -nologo -v quiet
dotnet test tests/Farscope.Tests -c Release --no-build --nologo --filter "Category=Report" \
  --logger "console;verbosity=detailed" | grep -E "^\s*win-rate" | sed 's/^\s*win-rate //'
