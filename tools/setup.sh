# Shared by ./play, ./test and ./dev, which set $root before reading it.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages="libfontconfig1 fonts-nanum fonts-motoya-l-maruberi"
window_packages="libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libgl1 libgl1-mesa-dri"

if ! command -v dotnet >/dev/null; then
  echo "Vellmor! Gym needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# Installs those of the named packages that are missing, or says how to and fails. Does nothing without apt-get.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local install="apt-get install ${missing[*]}"
  if [ "$(id -u)" != 0 ]; then
    if ! command -v sudo >/dev/null; then
      echo "Vellmor! Gym needs ${missing[*]}, which this user cannot install; install them as root with: $install" >&2
      return 1
    fi
    install="sudo $install"
    # Without a password to hand, sudo would wait at a prompt that nobody may be there to answer.
    if ! sudo -n true 2>/dev/null; then
      echo "Vellmor! Gym needs ${missing[*]}, which this user cannot install; install them with: $install" >&2
      return 1
    fi
    as_root=(sudo -n)
  fi

  echo "Installing ${missing[*]}" >&2
  # One unreachable source fails the update, yet the others may have what we need.
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2; then
    echo "Vellmor! Gym needs ${missing[*]}, which could not be installed; install them with: $install" >&2
    return 1
  fi
}

# Runs a command in silence, unless it fails.
quietly() {
  local output
  output=$("$@" 2>&1) && return
  echo "$output" >&2
  exit 1
}

# run_project FOLDER ASSEMBLY [ARGUMENT...]: builds in Release and becomes the program.
run_project() {
  quietly dotnet build "$root/$1" --configuration Release --verbosity quiet
  exec dotnet "$root/artifacts/bin/$2/release/$2.dll" "${@:3}"
}

# The same, but compiled to this machine's code beforehand, so that neither the start nor a new screen waits for the JIT.
run_precompiled() {
  local artifacts="$root/artifacts/precompiled"
  local program="$artifacts/publish/$2/release/$2.dll" stamp="$artifacts/$2.stamp"
  # MSBuild takes seconds to find that nothing has changed.
  if [[ ! -f $stamp || -n $(find "$root"/{src,tools,Directory.*} -newer "$stamp") ]]; then
    mkdir -p "$artifacts"
    touch "$stamp.next"
    quietly dotnet publish "$root/$1" --artifacts-path "$artifacts" --verbosity quiet \
      --use-current-runtime --no-self-contained -p:PublishReadyToRun=true
    mv "$stamp.next" "$stamp"
  fi
  exec dotnet "$program" "${@:3}"
}
